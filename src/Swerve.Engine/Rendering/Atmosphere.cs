namespace Swerve.Engine.Rendering;

/// <summary>The light, sky and fog of a scene. Every scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    static readonly PerRun<Atmosphere> InForce = new(() => new Atmosphere());

    /// <summary>The one in force.</summary>
    public static Atmosphere Current
    {
        get => InForce.Value;
        set => InForce.Value = value;
    }

    /// <summary>What is drawn behind everything and reflected in glossy surfaces.</summary>
    public Sky Sky { get; set; } = new();

    /// <summary>The direction toward the light.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    /// <summary>The colour and strength of the light.</summary>
    public Color SunColor { get; set; } = new(0.62f, 0.58f, 0.5f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color AmbientSky { get; set; } = new(0.56f, 0.6f, 0.7f);

    /// <summary>The ambient light on upright surfaces.</summary>
    public Color AmbientEquator { get; set; } = new(0.5f, 0.52f, 0.6f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color AmbientGround { get; set; } = new(0.3f, 0.29f, 0.32f);

    /// <summary>Whether there is fog.</summary>
    public bool HasFog { get; set; }

    /// <summary>The colour that far things fade to.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xCFE6FA);

    /// <summary>The distance at which fog begins.</summary>
    public float FogStart { get; set; } = 80;

    /// <summary>The distance at which fog hides everything; fogged things beyond it are not drawn.</summary>
    public float FogEnd { get; set; } = 500;
}
