namespace Swerve.Game.UI;

/// <summary>The screen that covers every scene switch. Whoever starts a switch shows it; the new scene hides it when it is ready.</summary>
public sealed class Loading : Component
{
    const int FirstTip = 2000001;
    const int TipCount = 19;
    const float FramesToFill = 100;
    const float ReadingSeconds = 3;
    const string SceneThatHoldsTheBar = "Loading";

    static readonly PerRun<Loading?> Current = new();

    Image _imgProgress = null!;
    int _curProgress;
    bool _hasNewTopic;
    Action? _heldLoad;

    public static Loading? Instance
    {
        get => Current.Value.IfAlive();
        set => Current.Value = value;
    }

    public static bool IsShowing => Instance is { Node.IsActive: true };

    public required Image bg { get; init; }

    static Loading Live => Instance ?? throw new InvalidOperationException("There is no loading screen.");

    Node ButtonContinue => Node["ButtonContinue"];

    public static void Show()
    {
        Live.ResetBar();
        Live.Node.IsActive = true;
    }

    /// <summary>Shows the screen and starts a load. Loads are too quick to read by, so a new explanation gets a few seconds first, or until a tap.</summary>
    public static void ShowBefore(Action load)
    {
        Show();
        if (Live._hasNewTopic)
            Live.Hold(load);
        else
            load();
    }

    public static void Hide() => Live.Node.IsActive = false;

    /// <summary>Opens the popup that explains one kind of race or one thing on the road, drawn at random rather than from the race being loaded.</summary>
    public static void TutorialPanel()
    {
        var box = Live.Node.Get<PromptDialogBox>("TutorialPanel");
        box.Open();
        Live._hasNewTopic = box.ExplainPopup.IsActive;
    }

    /// <summary>Hides the screen by itself after a few seconds.</summary>
    public void Cocell() => After(PlayerPrefsTools.IsFirstTutorial ? 5 : 4, Hide);

    internal static int RandomTip() => FirstTip + Dice.Cosmetic.Range(0, TipCount);

    internal static float FillAfter(int frames) => frames / FramesToFill;

    protected override void OnCreate()
    {
        if (GameScaler.IsFourByThree)
            bg.KeepsAspect = false;
        Instance?.Node.DestroyNow();
        Instance = this;
        Node.SurvivesSceneLoads = true;
        _imgProgress = Node.Get<Image>("BottomPart/ProgressBarPart/StateLoad");
        ButtonContinue.Get<Button>().Clicked += Release;
    }

    protected override void OnEnable() => Scene.Loaded += ReportLoaded;

    protected override void OnDisable() => Scene.Loaded -= ReportLoaded;

    protected override void OnFirstFrame()
    {
        // The tip is kept as an id, so that it follows a change of language.
        Node.Get<LiveText>("BottomPart/TextTips").Key = RandomTip();
        ResetBar();
        StatManager.instance.Event(StatEvent.StartLoading);
    }

    protected override void OnFrame()
    {
        if (Scene.Name != SceneThatHoldsTheBar)
            _imgProgress.FillAmount = FillAfter(++_curProgress);
    }

    static void ReportLoaded(string scene) => StatManager.instance.Event(StatEvent.EndLoading);

    void Hold(Action load)
    {
        (_heldLoad, _hasNewTopic, ButtonContinue.IsActive) = (load, false, true);
        After(ReadingSeconds, Release, nameof(Release));
    }

    void Release()
    {
        var load = _heldLoad;
        (_heldLoad, ButtonContinue.IsActive) = (null, false);
        StopRoutines(nameof(Release));
        load?.Invoke();
    }

    void ResetBar() => _imgProgress.FillAmount = _curProgress = 0;
}
