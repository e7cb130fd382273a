namespace Swerve.Engine.Rendering;

/// <summary>How much care goes into the picture.</summary>
public enum GraphicsQuality
{
    /// <summary>Edges are left jagged.</summary>
    Low,

    /// <summary>Edges are smoothed.</summary>
    High,
}

/// <summary>The trade between looks and speed. The host reads it anew for every frame.</summary>
public sealed class GraphicsSettings
{
    /// <summary>The most frames a second that the game ever runs at; some effects count frames.</summary>
    public const int HighestFrameRate = 60;

    /// <summary>This run's settings.</summary>
    public static GraphicsSettings Current => PerRun.Single<GraphicsSettings>();

    /// <summary>How much care goes into the picture.</summary>
    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    /// <summary>The most frames a second.</summary>
    public int FrameCap { get; set => field = Math.Clamp(value, 10, HighestFrameRate); } = HighestFrameRate;

    /// <summary>Whether <see cref="ScreenEffects"/> and a <see cref="FullScreenPass"/> are applied.</summary>
    public bool HasPostProcessing { get; set; } = true;

    /// <summary>The 3D picture's resolution as a fraction of the screen's; the UI stays sharp.</summary>
    public float ResolutionScale { get; set => field = Math.Clamp(value, 0.25f, 2); } = 1;
}
