namespace Swerve.Tools;

/// <summary>Takes a launch from its first scene straight into a race, as if the player had got that far and chosen it.</summary>
/// <param name="Level">"2-3", "endless" (or "endless2", "endless3"), "tutorial", or a level written out in JSON, which stands in for 1-1.</param>
/// <param name="Vehicle">An id; by default the first vehicle of the kind that the place asks for.</param>
public sealed record RaceShortcut(string Level, int? Vehicle = null)
{
    const string Tutorial = "tutorial";
    const string Endless = "endless";

    /// <summary>Changes the level or the progress just before the race's scene is loaded.</summary>
    public Action<Level>? Prepare { get; init; }

    /// <summary>What happens once the race's dialogs are bound; by default the level's scene is loaded.</summary>
    public Action<Level> Enter { get; init; } = level => Scene.Load(level.sceneName);

    static GameManagerEX Progress => GameManagerEX.Instance;

    /// <summary>Call it before the first frame of a launch.</summary>
    public void Arm() => Scene.Loaded += name =>
    {
        try
        {
            if (name == GameCatalog.FirstScene)
                TakeOver();
        }
        catch (Exception exception)
        {
            Log.Error($"The race cannot start. {exception}");
            App.Current.Quit(FirstIn.BrokenDataExitCode);
        }
    };

    public static void DriveFirstVehicleFor(Level level) => Drive(CarManager.Instance.GetCarInfo(FirstVehicleFor(level.enviorment)));

    static int FirstVehicleFor(LevelEnviorment place) => place switch { LevelEnviorment.Sea => 16, LevelEnviorment.Air => 21, _ => 1 };

    static Level StandIn(Level level)
    {
        level.levelId = level.levelIndex = 1;
        return level;
    }

    void TakeOver()
    {
        Scene.Find<FirstIn>()!.Enabled = false;
        StartUp();
        Choose();
        UIManager.Instance.Init(() =>
        {
            UIManager.Instance.Destroy();
            UIContent.Instance.BindGameScence(() => Enter(LevelPassData.Instance.curLevel!));
        });
    }

    void StartUp()
    {
        PlayerPrefsTools.SetIsFirstTutorial(Level == Tutorial);
        PlayerPrefsTools.SetIsCompleteGuide(false);
        CarManager.Instance.LoadCarConfigSum();
        Progress.curLevelData = Asset.Get<LevelData>(GameConfig.LevelDataConfigPath);
        Progress.Build();
    }

    void Choose()
    {
        var (chapter, level) = Find();
        (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel) = (chapter, level);
        if (Level != Tutorial)
        {
            Reach(chapter, Math.Max(1, level.levelId));
            Drive(CarManager.Instance.GetCarInfo(Vehicle ?? FirstVehicleFor(level.enviorment)));
        }
        Prepare?.Invoke(level);
    }

    (int Chapter, Level Level) Find()
    {
        var data = Progress.curLevelData;
        var level = Level switch
        {
            Tutorial => (0, data.tutorialLevel),
            Endless or $"{Endless}1" => (1, data.endlessModeLevel[0]),
            $"{Endless}2" => (1, data.endlessModeLevel[1]),
            $"{Endless}3" => (1, data.endlessModeLevel[2]),
            ['{', ..] => (1, StandIn(LevelFiles.Parse(Level))),
            _ => data.levelChapters.SelectMany(chapter => chapter.levels, (chapter, level) => (chapter.ChapterID, level))
                .FirstOrDefault(entry => $"{entry.ChapterID}-{entry.level.levelId}" == Level),
        };
        return level.Item2 is null ? throw new ArgumentException($"There is no level \"{Level}\".") : level;
    }

    static void Reach(int chapter, int level)
    {
        var record = Progress.playerData;
        if ((record.lastUnlockChapter, record.lastUnlockLevel).CompareTo((chapter, level)) < 0)
            (record.lastUnlockChapter, record.lastUnlockLevel) = (chapter, level);
        (Progress.CurLevelChapter, Progress.CurLevel) = (chapter, level);
        Progress.Save();
    }

    static void Drive(CarConfig vehicle)
    {
        if (!Progress.IsOwned(vehicle))
            Progress.Buy(vehicle);
        Progress.CurUseVehicle = vehicle.carId;
        CarManager.Instance.CurUseCarConfig = vehicle;
    }
}
