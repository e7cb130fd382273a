using System.Globalization;

namespace Swerve.Game.Screens;

/// <summary>Puts a level's goal into words, so that it reads the same on every screen. A goal without a sentence leaves the label alone.</summary>
public sealed class UILevelInfoCon
{
    const float MetresPerKilometre = 1000;

    public static UILevelInfoCon instance => PerRun.Single<UILevelInfoCon>();

    static Level Chosen => GameManagerEX.PlayedLevel;

    /// <summary>Writes the name of the level's kind of race.</summary>
    public void ShowLevelInfoUI(Level level, Label title) => Write(title, TitleOf(level.model) is { } id ? UITools.Text(id) : null);

    /// <summary>Writes the sentence of the level's goal, with the numbers of the chosen level.</summary>
    public void ShowMainTargetUI(Level level, Label text) => Write(text, MainTarget(level.model, Chosen));

    /// <summary>Writes the chosen level's first two extra tasks.</summary>
    public void ShowExtraTaskUI(Level level, Label textone, Label texttwo)
    {
        foreach (var (task, label) in Chosen.extraTasks.Zip([textone, texttwo]))
            Write(label, ExtraTask(task));
    }

    public void ShowSettleLevelScore(Level level, Label score)
    {
        if (TitleOf(level.model) is not null && level.model != LevelModel.BOSS)
            score.Text = $"{(int)MathF.Floor(PlayerCarController.instance.point)}";
    }

    static void Write(Label label, string? text) => label.Text = text ?? label.Text;

    static int? TitleOf(LevelModel model) => model switch
    {
        LevelModel.Time => 1006001,
        LevelModel.Point => 1006002,
        LevelModel.Overtake => 1006003,
        LevelModel.Distance or LevelModel.Segment => 1006004,
        LevelModel.Checkpoint => 1006005,
        LevelModel.Race => 1006006,
        LevelModel.Combo => 1006007,
        LevelModel.HitFlyAway => 1006008,
        LevelModel.KeepSpeed => 1006009,
        LevelModel.ContinuePassCheckPoint => 1006010,
        LevelModel.BOSS => 1006011,
        LevelModel.Special => 9030006,
        LevelModel.Crash => 9030007,
        _ => null,
    };

    static string? MainTarget(LevelModel model, Level level) => model switch
    {
        LevelModel.Distance or LevelModel.Segment => UITools.Text(1007004),
        LevelModel.Time => UITools.Text(1007001, level.time, (level.distance / MetresPerKilometre).ToString("###0.##", CultureInfo.InvariantCulture)),
        LevelModel.Race => UITools.Text(level.targetValue >= 2 ? 1007011 : 1007007, level.targetValue),
        LevelModel.Overtake => UITools.Text(1007003, level.time, level.targetValue),
        LevelModel.Checkpoint => UITools.Text(1007005, level.time, level.targetValue),
        LevelModel.Special or LevelModel.Crash => UITools.Text(1006002),
        LevelModel.Point => UITools.Text(1007002, level.time, level.targetValue),
        LevelModel.EndlessMode => UITools.Text(1007009),
        LevelModel.Combo => UITools.Text(1007013, level.time, level.targetValue),
        LevelModel.HitFlyAway => UITools.Text(1007014, level.time, level.targetValue),
        LevelModel.KeepSpeed => UITools.Text(1007015, level.targetValue, level.extraTargetValue),
        LevelModel.ContinuePassCheckPoint => UITools.Text(1007016, level.time, level.targetValue),
        LevelModel.BOSS => UITools.Text(1007017),
        _ => null,
    };

    // English says a place as an ordinal ("Finish 3rd or better"); Chinese sets the bare number into its own words.
    static string Place(int place) => LanguageManager.Instance.CurLanguageType != LanguageType.English ? $"{place}"
        : (place % 100, place % 10) switch
        {
            (11 or 12 or 13, _) => $"{place}th",
            (_, 1) => $"{place}st",
            (_, 2) => $"{place}nd",
            (_, 3) => $"{place}rd",
            _ => $"{place}th",
        };

    // Each sentence says what the referee checks: a task of any other kind is earned by the time left.
    static string? ExtraTask(LevelTask task) => task.model switch
    {
        LevelModel.Race => UITools.Text(1007008, Place(task.targetValue)),
        LevelModel.Crash => UITools.Text(1000069, task.targetValue),
        LevelModel.UseCar => UITools.Text(1000033, CarManager.Instance.GetCarInfo(task.targetValue).CarName),
        LevelModel.NoCrash => UITools.Text(1000026),
        LevelModel.EndlessMode or LevelModel.BOSS => null,
        _ => UITools.Text(1007006, task.targetValue),
    };
}
