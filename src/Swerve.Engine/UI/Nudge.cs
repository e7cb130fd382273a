namespace Swerve.Engine.UI;

/// <summary>Draws its tree shifted and scaled without touching its placement, so that decoration never fights layouts or code.</summary>
public sealed class Nudge : UiModifier
{
    /// <summary>The shift in canvas units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The scale about the middle.</summary>
    public float Scale { get; set; } = 1;

    protected internal override void Style(ref UiFrame frame) =>
        frame.ToScreen = Matrix3x2.CreateScale(Scale, frame.Bounds.Center) * Matrix3x2.CreateTranslation(Offset) * frame.ToScreen;
}
