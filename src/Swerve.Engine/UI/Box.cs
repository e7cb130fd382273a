namespace Swerve.Engine.UI;

/// <summary>A rectangle by its bottom-left and top-right corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>The square from 0 to 1.</summary>
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    /// <summary>Width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>The middle.</summary>
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>True when it has no area.</summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The area that two rectangles share.</summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The same rectangle with a margin on every side.</summary>
    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 transform)
    {
        var center = Vector2.Transform(Center, transform);
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12) * half.X) + Vector2.Abs(new Vector2(transform.M21, transform.M22) * half.Y);
        return new Box(center - reach, center + reach);
    }
}
