namespace Swerve.Tools;

/// <summary>Plays the campaign by taps and swipes alone, and asks for no video unless it is told to watch those that win vehicles.
/// This file is its way through the screens.</summary>
public sealed partial class CampaignPlayer(Playtest game)
{
    const float LookSeconds = 0.3f;
    const string WatchVideo = "VideoVehiclePanel/MiddlePart/ButtonAD";
    const int MostLooksBetweenRaces = 2000;
    const int MostTries = 12;

    /// <summary>The way on from everything that asks for no decision, frontmost first.</summary>
    static readonly string[] WaysOn =
    [
        "RebirthPopup/BottomPart/ButtonPart/ButtonNO", "VideoVehiclePanel/TopPart/ButtonBack", "BottonPart/ButtonNext", "ChestPanel/MiddlePart/btnTips",
    ];

    readonly Newcomer _newcomer = new(game) { SkipsIntro = true };
    readonly Dictionary<int, List<RaceResult>> _races = [];
    int _looks;
    bool _isWaitingForTheGift;

    /// <summary>Raised at each level's first win, with its name, and all tries at it.</summary>
    public event Action<string, Level, IReadOnlyList<RaceResult>>? LevelWon;

    public int Races { get; private set; }

    public TimeSpan WaitedForFuel { get; private set; }

    public TimeSpan WaitedForTheGift { get; private set; }

    /// <summary>Whether the player watches the videos that the vehicles on offer ask for.</summary>
    public bool WatchesVideos { get; init; }

    /// <summary>Whether the last chapter is won and its reward taken.</summary>
    public static bool HasSeenTheFinale => State.curLevelData is { levelChapters: [.., var last] }
        && State.GetLevalData(last.ChapterID, last.levels.Count) is not null && LevelDailog.Instance.IsVisble && !UnlockAnim.IsPending;

    static GameManagerEX State => GameManagerEX.Instance;

    static GameState? RaceState => GameManager.instance.IfAlive()?.gameState;

    /// <summary>From a fresh save through the intro and the first lessons.</summary>
    public CampaignPlayer Begin()
    {
        _newcomer.PlayUntil(() => VehicleSeletDialog.Instance.IsVisble);
        return this;
    }

    /// <summary>Goes back to the start page and lets the clock run on until the gift vehicle has come.</summary>
    public CampaignPlayer WaitForTheGift()
    {
        _isWaitingForTheGift = true;
        return PlayUntil(() => State.IsOwned(Cars.GetCarInfo(GameManagerEX.GiftVehicleId)) && !GetCarOrUpStarDialog.Instance.IsVisble);
    }

    public CampaignPlayer PlayUntil(Func<bool> goal)
    {
        while (!goal())
        {
            if (++_looks > MostLooksBetweenRaces)
                throw new PlaytestException($"The player is stuck. {Playtest.Situation}");
            game.Wait(LookSeconds);
            Proofread();
            if (!Loading.IsShowing)
                Act();
        }
        return this;
    }

    static void Proofread()
    {
        foreach (var node in Playtest.Shown)
        {
            if (node.TryGet<Label>()?.Text is { } text && (text.Contains(LanguageManager.MissingText) || text.Contains("%s")))
                throw new PlaytestException($"\"{node.Path}\" reads \"{text}\".");
        }
    }

    void Act()
    {
        if (RaceState is GameState.Intro)
            TryTap("BeginPopup/ButtonSkip");
        if (RaceState is GameState.IntroFade or GameState.Playing)
            Race();
        else if (TutorialPlayDialog.Instance.IsVisble && RaceState is null)
            _newcomer.FollowLesson();
        else if ((WatchesVideos && TryTap(WatchVideo)) || WaysOn.Any(TryTap))
            return;
        else if (SynthesisNewCarTipDialog.Instance.IsVisble)
            TryTap("BottomPart/ButtonPart/ButtonGo");
        else if (GiveVehiclePanel.Instance.IsVisble)
            TryTap("TopPart/ButtonBack");
        else if (UIUpGradeDialog.Instance.IsVisble)
            InTheWorkshop();
        else if (VehicleSeletDialog.Instance.IsVisble)
            AtTheStart();
        else if (VehicleInfoDialog.Instance.IsVisble)
            AtAVehicle();
        else if (TaskExplainDialog.Instance.IsVisble)
            TryTap(Errand is null && TaskExplainDialog.Instance.level == NextLevel() ? "TaskPopup/MiddlePart/ButtonNext" : "ExplainPart/ButtonShut");
        else if (LevelDailog.Instance.IsVisble)
            OnTheMap();
        else if (MainDialog.Instance.IsVisble)
            InTheMenu();
    }

    void Race()
    {
        var level = game.Referee.level;
        var result = RaceResult.Of(game, new Autopilot(game, game.Seed * 1000 + ++Races), onLesson: () => _newcomer.FollowLesson());
        var tries = _races[level.levelIndex] = [.. TriesAt(level), result];
        _looks = 0;

        var name = $"{LevelPassData.Instance.chapterId}-{level.levelId}";
        if (result.IsWon && tries.Count(race => race.IsWon) == 1)
            LevelWon?.Invoke(name, level, tries);
        else if (tries.Count >= MostTries)
            throw new PlaytestException($"The player gives up on {name} after {tries.Count} tries.");
    }

    List<RaceResult> TriesAt(Level level) => _races.GetValueOrDefault(level.levelIndex, []);

    /// <summary>The newest level, unless it takes more stars to get on: then one of the chapter that has some left to win.</summary>
    Level NextLevel()
    {
        var chapter = State.GetChapter(State.playerData.lastUnlockChapter);
        var newest = chapter.levels[State.playerData.lastUnlockLevel - 1];
        var config = Asset.Get<GlobalConfig>(GlobalConfig.AssetKey);
        var starsNeeded = RecordOf(newest) is not null ? chapter.NextChapterNeedStar
            : config.BossLevelStar.ElementAtOrDefault(Array.IndexOf(config.BossLevel, newest.levelIndex));
        return State.GetTotalStar() >= starsNeeded
            ? newest
            : chapter.levels.Where(level => RecordOf(level) is { } won && won.task1 + won.task2 < level.extraTasks.Length).MinBy(level => TriesAt(level).Count)
                ?? throw new PlaytestException($"Chapter {chapter.ChapterID} has no stars left to win, and {starsNeeded} are needed.");

        LevalData? RecordOf(Level level) => State.GetLevalData(chapter.ChapterID, level.levelId);
    }

    void OnTheMap()
    {
        // While the map celebrates, its back button is deaf like all the rest.
        const string Back = "LevelPanel/TopPart/ButtonOptions";
        if (!game.CanTap(Back) || State.CurLevelChapter != State.playerData.lastUnlockChapter)
            return;
        if (Errand is not null || _isWaitingForTheGift)
            TryTap(Back);
        else
            game.Wait(1).TapLevel(NextLevel().levelId);
    }

    bool TryTap(string pathEnd) => TryTap(Playtest.Elements(pathEnd).FirstOrDefault(element => Playtest.TapPoint(element) is not null));

    bool TryTap(Node? element)
    {
        if (element is null || Playtest.TapPoint(element) is not { } point)
            return false;
        game.TapAt(point);
        return true;
    }
}
