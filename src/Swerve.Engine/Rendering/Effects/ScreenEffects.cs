namespace Swerve.Engine.Rendering;

/// <summary>What is done to the finished 3D picture while this component is running.</summary>
public sealed class ScreenEffects : Component
{
    static readonly PerRun<List<ScreenEffects>> Running = new(() => []);

    /// <summary>The effects in force, if any.</summary>
    public static ScreenEffects? Current => Running.Value is [.., var last] ? last : null;

    /// <summary>The colour that the corners are tinted with.</summary>
    public Color VignetteColor { get; set; } = Color.Black;

    /// <summary>How far the vignette reaches in, from 0 to 1.</summary>
    public float VignetteIntensity { get; set; }

    /// <summary>How soft its edge is, from 0 to 1.</summary>
    public float VignetteSmoothness { get; set; } = 0.75f;

    /// <summary>How far colours split toward the edges, from 0 to 1.</summary>
    public float ChromaticAberration { get; set; }

    /// <summary>From -100 (grey) over 0 (unchanged) to 100.</summary>
    public float Saturation { get; set; }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
