namespace Swerve.Engine.UI;

/// <summary>Cuts drawing and hits off at its rectangle.</summary>
public sealed class Mask : UiModifier
{
    protected internal override void Style(ref UiFrame frame) => frame.Clip = frame.Clip.Intersect(frame.ScreenBounds);

    protected internal override bool Admits(in UiFrame frame, Vector2 pixel) => frame.Contains(pixel);
}
