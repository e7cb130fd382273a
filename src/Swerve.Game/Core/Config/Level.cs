using System.Text.Json.Serialization;

namespace Swerve.Game.Core;

/// <summary>One race: its goal, its place and the rules that fill its road. A rule that is left out spawns nothing.</summary>
public sealed class Level
{
    /// <summary>The number within its chapter.</summary>
    public int levelId;

    /// <summary>The number in the whole game, which is also its row of the fragment table.</summary>
    public int levelIndex;

    public LevelModel model;
    public LevelEnviorment enviorment;
    public DayTime dayTime;
    public LevelType levelType;
    public int distance;
    public int targetValue;
    public int extraTargetValue;

    /// <summary>The time limit in seconds.</summary>
    public int time;

    /// <summary>Each earns one more star.</summary>
    public LevelTask[] extraTasks = [];

    public LevelSegment[] levelSegments = [];
    public TrackRule trackRule = null!;
    public NormalCarSpawnRule? normalCarSpawnRule;
    public FixedCarSpawnRule? fixedCarSpawnRule;
    public RushCarSpawnRule? rushCarSpawnRule;
    public RaceCarSpawnRule? raceCarSpawnRule;
    public BossSpawnRule? bossSpawnRule;
    public AmbulanceSpawnRule? ambulanceSpawnRule;
    public GhostCarSpawnRule? ghostCarSpawnRule;
    public ItemSpawnRule? itemSpawnRule;
    public CurveRule? curveRule;
    public float recomemendForce;

    [JsonIgnore] public string sceneName => $"{enviorment}_{dayTime}";
}

public struct LevelTask
{
    public LevelModel model;
    public int targetValue;
    public int extraTargetValue;
}

public struct LevelSegment
{
    public int length;
    public int time;
}
