namespace Swerve.Content.Race;

/// <summary>A level as a designer writes it. Texts name shared rules or are short phrases.</summary>
sealed record LevelSheet(string Goal, string Scene, int Time, int Power)
{
    public int Distance { get; init; }

    public string[] Stars { get; init; } = [];

    /// <summary>The speed of all traffic.</summary>
    public int Pace { get; init; } = 40;

    public string? Road { get; init; }

    public string Bends { get; init; } = "gentle";

    public string? Traffic { get; init; }

    public string? Convoy { get; init; }

    public string[] Items { get; init; } = [];

    /// <summary>The distance from one checkpoint to the next.</summary>
    public float Checkpoints { get; init; }

    /// <summary>The length of each segment, and the seconds that passing it pays.</summary>
    public Vector2[] Segments { get; init; } = [];

    public string? Rivals { get; init; }

    public List<float> Rush { get; init; } = [];

    public List<float> Ambulances { get; init; } = [];

    public List<float> Ghosts { get; init; } = [];

    public float BossAt { get; init; } = 700;
}

sealed record ChapterSheet(int StarsToLeave, int Coins, Dictionary<CarDebrisType, int> Fragments, LevelSheet[] Levels);

sealed record ExtrasSheet(LevelSheet Tutorial, LevelSheet[] Endless);
