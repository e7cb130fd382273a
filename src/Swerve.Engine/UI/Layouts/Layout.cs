namespace Swerve.Engine.UI;

/// <summary>Places its object's active children. It acts at the end of a frame in which they or their sizes changed, and leaves them alone otherwise.</summary>
public abstract class Layout : Component
{
    readonly List<Node> _items = [];
    int? _arrangedFor;

    /// <summary>The room kept free at the edges.</summary>
    public Insets Padding { get; set; }

    /// <summary>Where the children sit in the room there is; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the object grows and shrinks with its children, along the way they are added.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, if anything changed.</summary>
    public void Refresh()
    {
        if (Fingerprint() == _arrangedFor)
            return;
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true } child)
                continue;
            _items.Add(child);
            child.TryGet<Layout>()?.Refresh();
            if (child.TryGet<Label>() is { FitsWidth: true } label)
                child.Rect.Size = child.Rect.Size with { X = label.MeasureWidth() };
        }
        Arrange(_items);
        _arrangedFor = Fingerprint();
    }

    /// <summary>Places the active children.</summary>
    protected abstract void Arrange(IReadOnlyList<Node> items);

    /// <summary>Puts a child's top-left corner at a point of this object's space.</summary>
    protected static void PlaceCorner(Node item, Vector2 topLeft) => item.LocalPosition = new Vector3(topLeft - item.Rect.Bounds.PointAt(Anchor.TopLeft), 0);

    /// <summary>Fits this object to a block on one axis, if asked, and returns the room inside the padding.</summary>
    protected Box RoomFor(Vector2 block, int axis)
    {
        if (FitsContent)
            Node.Rect.Size = Node.Rect.Size.WithElement(axis, (block + Padding.Total)[axis]);
        return Padding.Inside(Node.Rect.Bounds);
    }

    /// <summary>The top-left corner of a block aligned in some room.</summary>
    protected Vector2 AlignedCorner(Box room, Vector2 block) => room.Min + (room.Size - block) * Alignment + new Vector2(0, block.Y);

    protected internal override void OnAfterFrame()
    {
        var before = _arrangedFor;
        Refresh();
        for (var above = Node.Parent; before != _arrangedFor && above?.TryGet<Layout>() is { IsRunning: true } outer; above = above.Parent)
            outer.Refresh();
    }

    int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Node.Rect.Size);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsActive: true } child)
                continue;
            hash.Add(child);
            hash.Add(child.Rect.ExtraSize);
            if (child.TryGet<Label>() is { FitsWidth: true } label)
                hash.Add(label.Text);
        }
        return hash.ToHashCode();
    }
}
