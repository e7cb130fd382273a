/*
 * Turns a goal's kind into the vector picture that stands for it, by putting a name from a fixed
 * table into the icon path.
 */
namespace Swerve.Game.Screens;

/// <summary>The picture that stands for each kind of goal.</summary>
public static class GoalIcons
{
    public static Picture Of(LevelModel model) => new VectorPicture($"icons/{NameOf(model)}");

    /// <summary>
    /// Some kinds share a picture, such as Crash and HitFlyAway. A kind without an arm of its own,
    /// EndlessMode among them, gets the endless picture instead of an exception.
    /// </summary>
    static string NameOf(LevelModel model) => model switch
    {
        LevelModel.Distance => "flag",
        LevelModel.Time => "clock",
        LevelModel.Race => "trophy",
        LevelModel.Overtake or LevelModel.PerfectOvertake => "overtake",
        LevelModel.Checkpoint => "checkpoint",
        LevelModel.ContinuePassCheckPoint => "checkpoint-run",
        LevelModel.Special => "star",
        LevelModel.Point => "points",
        LevelModel.Crash or LevelModel.HitFlyAway => "crash",
        LevelModel.UseNitro => "nitro",
        LevelModel.UseCar => "car",
        LevelModel.NoCrash => "shield",
        LevelModel.Segment => "segment",
        LevelModel.Combo => "combo",
        LevelModel.KeepSpeed => "speed",
        LevelModel.BOSS => "boss",
        _ => "endless",
    };
}
