namespace Swerve.Game.Core;

public sealed class LevelChapter
{
    public int ChapterID;
    public int StarCount;

    /// <summary>The stars over all chapters that open the next one.</summary>
    public int NextChapterNeedStar;

    public int PassLevelChapterRewardCoins;
    public PassLevelChapterRewardVehicleDebris[] PassLevelChapterRewardVehicleDebris = [];

    /// <summary>Level l is entry l - 1.</summary>
    public List<Level> levels = [];
}

/// <summary>One fragment reward of a completed chapter.</summary>
public sealed class PassLevelChapterRewardVehicleDebris
{
    public CarDebrisType carDebrisType;
    public int vehicleDebrisNum;
}
