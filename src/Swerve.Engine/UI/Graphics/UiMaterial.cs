namespace Swerve.Engine.UI;

/// <summary>Whether a graphic is drawn in its colours or drained of them.</summary>
public enum UiShading { Plain, Grey }

/// <summary>A look that graphics can share. It is mutable, so it belongs to one run.</summary>
public sealed class UiMaterial(UiShading shading)
{
    /// <summary>Multiplies the colours of every graphic that wears it.</summary>
    public Color Color { get; set; } = Color.White;

    internal UiFrame Style(in UiFrame frame) => frame with { Tint = frame.Tint * Color, IsGrey = frame.IsGrey || shading == UiShading.Grey };
}
