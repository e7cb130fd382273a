namespace Swerve.Engine;

/// <summary>Everything a host gives a run: content, clock, randomness and somewhere to log.</summary>
public sealed record AppOptions
{
    /// <summary>The scenes, templates and other assets, by key.</summary>
    public Catalog Catalog { get; init; } = new();

    /// <summary>The scene that the first frame builds.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The folder of the data files.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the preferences are kept between runs; without one they end with the run.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>The screen in pixels at launch.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Seeds both random sources.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The wall clock.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The user's language as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Whether anyone will look at the run; particles and trails move only then.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>Whether the developers' debug panel is offered. A player's launch has none, as it hands out anything.</summary>
    public bool HasDebugPanel { get; init; }

    /// <summary>Measures text; a host that draws gives its real typefaces.</summary>
    public ITextMetrics TextMetrics { get; init; } = new EstimatedTextMetrics();

    /// <summary>Receives the debug log.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
}
