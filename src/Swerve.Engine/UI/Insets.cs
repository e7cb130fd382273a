namespace Swerve.Engine.UI;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same distance from all four edges.</summary>
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>What the insets take from the width and the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>What is left of a rectangle.</summary>
    public Box Inside(Box box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}
