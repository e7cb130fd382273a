/*
 * Walks each canvas's tree from the root, drawing a node's graphics before its children so that
 * children lie on top. The frame is passed by value, so what a modifier changes reaches the node
 * and its descendants but not its siblings.
 */
namespace Swerve.Engine.UI;

/// <summary>Draws every canvas, by sorting order and then by sibling order.</summary>
public static class UiDrawing
{
    const float Invisible = 0.002f;

    /// <summary>Hands the whole UI to a painter, back to front.</summary>
    public static void Draw(IUiPainter painter)
    {
        foreach (var canvas in Canvas.All)
        {
            if (canvas.Frame() is { } frame)
                Draw(canvas.Node, frame, painter);
        }
    }

    static void Draw(Node node, UiFrame frame, IUiPainter painter)
    {
        var components = node.Components;
        // Modifiers finish first, wherever they stand among the components, so the test below and
        // all the graphics see the final tint and clip.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiModifier { IsRunning: true } modifier)
                modifier.Style(ref frame);
        }
        if (frame.Tint.A < Invisible || frame.Clip.IsEmpty)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true, Alpha: >= Invisible } graphic && IsInView(graphic, frame))
                graphic.Draw(painter, graphic.Material?.Style(frame) ?? frame);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child)
                Draw(child, frame.Enter(child), painter);
        }
    }

    static bool IsInView(Graphic graphic, in UiFrame frame)
    {
        const float Overhang = 64;
        // The margin is added before the transform, so at a scale of 2 it spans 128 pixels; it
        // keeps shadows and outlines that reach outside the rectangle.
        return graphic is CutoutImage || !frame.Bounds.Grown(Overhang).Transformed(frame.ToScreen).Intersect(frame.Clip).IsEmpty;
    }
}
