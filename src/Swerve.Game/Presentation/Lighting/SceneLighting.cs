namespace Swerve.Game.Presentation;

public readonly record struct Lightmap(Picture? Color, Picture? Direction, Picture? ShadowMask);

/// <summary>
/// The lighting settings that the <see cref="Atmosphere"/> has no place for. It knows only graded ambient light and linear fog,
/// so the other modes are turned into those.
/// </summary>
public sealed class SceneLighting
{
    /// <summary>Exponential fog leaves 2% of a colour at this many times the inverse of its density.</summary>
    const float OpaqueDepth = 4;

    public static SceneLighting Instance => PerRun.Single<SceneLighting>();

    public Color AmbientColor { get; set; }
    public AmbientMode AmbientMode { get; set; }
    public FogMode FogMode { get; set; }
    public float FogDensity { get; set; }
    public IReadOnlyList<Lightmap> Lightmaps { get; set; } = [];

    public void ApplyModes(Atmosphere air)
    {
        if (AmbientMode == AmbientMode.Flat)
            air.AmbientSky = air.AmbientEquator = air.AmbientGround = AmbientColor;
        if (FogMode != FogMode.Linear && FogDensity > 0)
            (air.FogStart, air.FogEnd) = (0, (FogMode == FogMode.Exponential ? OpaqueDepth : MathF.Sqrt(OpaqueDepth)) / FogDensity);
    }
}
