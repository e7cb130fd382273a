namespace Swerve.Game.Core;

/// <summary>The goal of a level or of an extra task.</summary>
public enum LevelModel
{
    Distance, Time, Race, Overtake, Checkpoint, Special, Point, Crash, PerfectOvertake, UseNitro,
    UseCar, NoCrash, Segment, EndlessMode, Combo, HitFlyAway, KeepSpeed, ContinuePassCheckPoint, BOSS,
}

public enum LevelType { normal, Boss }

public enum LevelEnviorment { City, Desert, Snow, Sea, Air }

public enum DayTime { Day, Night, Morning, Noon }

public static class DayTimes
{
    /// <summary>Whether lamps, windows and headlights are on at this time of day.</summary>
    public static bool IsDark(this DayTime time) => time is DayTime.Night or DayTime.Morning;
}
