namespace Swerve.Engine.UI;

/// <summary>Where a UI object lies in its parent's rectangle, in canvas units with y up. Anchors and pivot are fractions from the bottom left.</summary>
public sealed class UiRect
{
    static readonly Vector2 Middle = new(0.5f);

    readonly Node _node;

    internal UiRect(Node node) => _node = node;

    /// <summary>The anchor of the bottom-left corner.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The anchor of the top-right corner.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of this rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the span between the anchors; with both anchors on one point, simply the size.</summary>
    public Vector2 ExtraSize { get; set; } = new(100);

    /// <summary>Width and height.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, with the pivot at the origin.</summary>
    public Box Bounds => BoundsOf(Size);

    /// <summary>The point in the parent's space from which <see cref="Position"/> counts.</summary>
    internal Vector2 AnchorPoint => AnchorPointIn(ParentBounds);

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentBounds.Size * (AnchorMax - AnchorMin);

    Box ParentBounds => _node.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    /// <summary>The own rectangle and the transform into the parent's space, for a walk from the top down.</summary>
    internal (Box Bounds, Matrix3x2 ToParent) Place(Box parentBounds)
    {
        var (scale, rotation) = (_node.LocalScale, _node.LocalRotation);
        var transform = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (!rotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(rotation);
            transform *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        transform.Translation = AnchorPointIn(parentBounds) + Position;
        return (BoundsOf(parentBounds.Size * (AnchorMax - AnchorMin) + ExtraSize), transform);
    }

    Vector2 AnchorPointIn(Box parentBounds) => parentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Box BoundsOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));
}
