namespace Swerve.Engine.Rendering;

/// <summary>The scene's sun or moon. It shines along its object's +z and keeps the <see cref="Atmosphere"/> up to date.</summary>
public sealed class Light : Component
{
    /// <summary>The colour of the light.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour.</summary>
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Shine();

    protected internal override void OnAfterFrame() => Shine();

    void Shine() => (Atmosphere.Current.SunDirection, Atmosphere.Current.SunColor) = (-Node.Forward, Color.Shade(Intensity));
}
