namespace Swerve.Engine.UI;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The frontmost hit target at a pixel, if any.</summary>
    public static Node? At(Vector2 pixel)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Canvas.All[i] is { WorldUnit: null } canvas && Find(canvas.Node, canvas.Frame()!.Value, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The nearest object, from a hit upward, that has a running handler of some kind.</summary>
    public static Node? HandlerOf<T>(Node? hit, Func<T, bool>? accepts = null)
    {
        while (hit is not null && !Handlers<T>(hit).Any(accepts ?? (_ => true)))
            hit = hit.Parent;
        return hit;
    }

    /// <summary>An object's rectangle in screen pixels.</summary>
    public static Box ScreenBounds(Node node) => FrameOf(node).ScreenBounds;

    /// <summary>How an object is drawn now: its place, clip and tint.</summary>
    public static UiFrame FrameOf(Node node)
    {
        var frame = node.TryGet<Canvas>() is { } canvas ? canvas.Frame() ?? default
            : FrameOf(node.Parent ?? throw new InvalidOperationException($"\"{node.Name}\" is on no canvas.")).Enter(node);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiModifier { IsRunning: true } modifier)
                modifier.Style(ref frame);
        }
        return frame;
    }

    internal static IEnumerable<T> Handlers<T>(Node? node) => node?.Components.Where(component => component.IsRunning).OfType<T>() ?? [];

    static Node? Find(Node node, in UiFrame frame, Vector2 pixel)
    {
        var isTarget = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiModifier { IsRunning: true } modifier && !modifier.Admits(frame, pixel))
                return null;
            isTarget |= node.Components[i] is Graphic { IsRunning: true, IsHitTarget: true };
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsActive: true } child && Find(child, frame.Enter(child), pixel) is { } hit)
                return hit;
        }
        return isTarget && frame.Contains(pixel) ? node : null;
    }
}
