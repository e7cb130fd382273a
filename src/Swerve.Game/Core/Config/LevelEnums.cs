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
