namespace Swerve.Content.Panels;

/// <summary>Places UI objects while a panel's tree is written. Offsets are in canvas units, with y up.</summary>
public static class Placing
{
    /// <summary>Pins the object's own <paramref name="anchor"/> point to the same point of its parent, at an offset.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = node.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position) = (anchor, anchor, anchor, new Vector2(x, y));
        return node;
    }

    public static Node Pin(this Node node, Vector2 anchor, float x, float y, float width, float height) => node.Pin(anchor, x, y).Sized(width, height);

    /// <summary>Puts the object's middle at an offset from a point of its parent.</summary>
    public static Node CenterOn(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Pin(anchor, x, y).Rect.Pivot = Anchor.Center;
        return node;
    }

    /// <summary>Gives the object a size of its own; one that was stretched is centred in its parent instead.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        if (node.Rect.AnchorMin != node.Rect.AnchorMax)
            node.Pin(Anchor.Center);
        node.Rect.ExtraSize = new Vector2(width, height);
        return node;
    }

    public static Node Wide(this Node node, float width) => node.Sized(width, node.Rect.ExtraSize.Y);

    /// <summary>Stretches the object over its parent.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        var rect = node.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        (rect.Position, rect.ExtraSize) = (new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));
        return node;
    }

    /// <summary>Stretches the object across its parent's width, pinned to the top, the middle or the bottom.</summary>
    public static Node Across(this Node node, Vector2 anchor, float y, float height, float margin = 0)
    {
        var rect = node.Pin(anchor with { X = 0.5f }, 0, y).Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (anchor with { X = 0 }, anchor with { X = 1 }, new Vector2(-2 * margin, height));
        return node;
    }
}
