namespace Swerve.Engine.UI;

/// <summary>Lines its children up at their own sizes, left to right or top to bottom.</summary>
public sealed class StackLayout : Layout
{
    /// <summary>A column instead of a row.</summary>
    public bool IsVertical { get; init; }

    /// <summary>Whether the first child comes last: at the right or at the bottom.</summary>
    public bool IsReversed { get; init; }

    /// <summary>The gap between two children.</summary>
    public float Spacing { get; set; }

    protected override void Arrange(IReadOnlyList<Node> items)
    {
        var axis = IsVertical ? 1 : 0;
        var length = Spacing * Math.Max(0, items.Count - 1);
        for (var i = 0; i < items.Count; i++)
            length += items[i].Rect.Size[axis];

        var room = RoomFor(new Vector2(length), axis);
        var along = AlignedCorner(room, new Vector2(length))[axis];
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[IsReversed ? items.Count - 1 - i : i];
            var size = item.Rect.Size;
            PlaceCorner(item, AlignedCorner(room, size).WithElement(axis, along));
            along += (size[axis] + Spacing) * (IsVertical ? -1 : 1);
        }
    }
}
