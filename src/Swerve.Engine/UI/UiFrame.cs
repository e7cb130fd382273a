namespace Swerve.Engine.UI;

/// <summary>What a walk down a canvas knows at one object. Drawing and hit-testing share it, so they cannot disagree.</summary>
/// <param name="Bounds">The object's rectangle in its own space.</param>
/// <param name="ToScreen">Takes that space to screen pixels.</param>
/// <param name="Clip">The part of the screen that masks leave.</param>
/// <param name="PixelScale">The canvas's pixels per unit, whatever is being scaled at the moment.</param>
public record struct UiFrame(Box Bounds, Matrix3x2 ToScreen, Box Clip, float PixelScale)
{
    /// <summary>Multiplies every colour; groups put their alpha here.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether colours are drained.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The nearest <see cref="UI.Cutout"/> above, in screen pixels, with its corner radius.</summary>
    public (Box Area, float Radius)? Cutout { get; set; }

    /// <summary>The object's rectangle in screen pixels.</summary>
    public readonly Box ScreenBounds => Bounds.Transformed(ToScreen);

    /// <summary>Whether a pixel lies in the object's rectangle.</summary>
    public readonly bool Contains(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var inverse) && Bounds.Contains(Vector2.Transform(pixel, inverse));

    internal readonly UiFrame Enter(Node child)
    {
        var (bounds, toParent) = child.Rect.Place(Bounds);
        return this with { Bounds = bounds, ToScreen = toParent * ToScreen };
    }
}
