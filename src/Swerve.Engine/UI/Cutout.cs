namespace Swerve.Engine.UI;

/// <summary>An inverse mask: a <see cref="CutoutImage"/> below it leaves this rectangle open, and the pointer passes through the opening.</summary>
public class Cutout : UiModifier
{
    /// <summary>The corner radius of the opening.</summary>
    public float Radius { get; set; } = 32;

    protected internal override void Style(ref UiFrame frame) => frame.Cutout = (frame.ScreenBounds, Radius * frame.PixelScale);

    protected internal override bool Admits(in UiFrame frame, Vector2 pixel) => !frame.Contains(pixel);
}
