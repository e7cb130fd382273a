namespace Swerve.Engine.UI;

/// <summary>Gives its children equal cells, in rows from the top left.</summary>
public class GridLayout : Layout
{
    /// <summary>The size that every child gets.</summary>
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>The gaps between cells.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; without a number, all in one row.</summary>
    public int? Columns { get; set; }

    protected override void Arrange(IReadOnlyList<Node> items)
    {
        var columns = Math.Max(1, Columns ?? items.Count);
        var pitch = CellSize + Spacing;
        var block = Vector2.Max(new Vector2(columns, (items.Count + columns - 1) / columns) * pitch - Spacing, Vector2.Zero);
        var corner = AlignedCorner(RoomFor(block, Columns is null ? 0 : 1), block);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Rect.Size = CellSize;
            PlaceCorner(items[i], corner + new Vector2(i % columns, -(i / columns)) * pitch);
        }
    }
}
