namespace Swerve.Game.Services;

/// <summary>
/// The game's one way to videos. It serves one rewarded request at a time, in real time, because the revive offer asks while
/// the race stands still; until the request ends, a waiting sign swallows every touch.
/// </summary>
public sealed class Example : Component
{
    public const string WaitingSignKey = "VideoWaitingSign";
    public const bool useMediation = true;

    const string LogPrefix = "[Ads] ";
    const float StepSeconds = 1;

    static readonly PerRun<Example?> Current = new();
    static readonly PerRun<int> SettlementAsked = new();
    static readonly PerRun<int> MainThread = new();
    static readonly PerRun<int> PlayAgainsShown = new();
    static readonly PerRun<int> PlayAgainOffered = new();

    public IAdVideo? rewardAd;
    public IAdVideo? fullScreenVideoAd;

    Node? _waitingSign;

    public static Example instance => Current.Value ?? throw new InvalidOperationException("The ad wrapper has not been created.");

    /// <summary>1 once the settlement has asked for a rewarded video, which spares the player its full-screen one.</summary>
    public static int j { get => SettlementAsked.Value; set => SettlementAsked.Value = value; }

    public static int MainThreadId => MainThread.Value;

    /// <summary>The number of the further video that is showing.</summary>
    public static int MNowPlayAgainCount { get => PlayAgainsShown.Value; set => PlayAgainsShown.Value = value; }

    /// <summary>The number of the further video that the network offered last.</summary>
    public static int MNextPlayAgainCount { get => PlayAgainOffered.Value; set => PlayAgainOffered.Value = value; }

    public AdAccount Account { get; } = new();

    /// <summary>Where the videos come from. A new provider is started at once.</summary>
    public IAdProvider Provider
    {
        get;
        set
        {
            field = value;
            StartProvider();
        }
    } = new LocalAdProvider();

    /// <summary>True from a request for a rewarded video until it has failed or its video has closed.</summary>
    public bool IsBusy => _waitingSign is not null;

    /// <summary>A provider may call back on a thread of its own, from which nothing of the run can be reached, not even the log.</summary>
    internal static bool IsOnMainThread => App.IsOnThisThread && Environment.CurrentManagedThreadId == MainThreadId;

    public static void Create()
    {
        if (!Current.Value.IsAlive())
            new Node("Example") { SurvivesSceneLoads = true }.Add<Example>();
    }

    /// <summary>Asks for a video on behalf of the receiver whose code is in <see cref="ExampleRewardAd.Reward_Call_back"/> now.</summary>
    public void LoadsRewardAd()
    {
        if (IsBusy)
            return;
        _waitingSign = Asset.Spawn(WaitingSignKey);
        _waitingSign.SurvivesSceneLoads = true;
        GameConfig.IsGameInOrOut = true;
        StartRoutine(TTT(new RewardRequest(ExampleRewardAd.Reward_Call_back, ExampleRewardAd.MainDialogCount)));
    }

    public void LoadSFullScreenVideoAd() => StartRoutine(TTT1());

    public void ShowMediationFullScreenVideoAd() => ExampleFullScreenVideoAd.ShowFullScreenVideoAd(this);

    public void DisposeAds()
    {
        Drop(ref rewardAd);
        Drop(ref fullScreenVideoAd);
    }

    internal static void Note(string line) => Write(Log.Info, line);

    internal static void Complain(string line) => Write(Log.Warning, line);

    internal static void Drop(ref IAdVideo? video)
    {
        video?.Dispose();
        video = null;
    }

    /// <summary>A video that throws counts as failed, or its listener would wait for the end for ever.</summary>
    internal static void Play(IAdVideo video, AdListeners listeners)
    {
        try
        {
            video.Show(listeners);
        }
        catch (Exception exception)
        {
            listeners.Interaction.OnError(exception.Message);
        }
    }

    internal void EndRequest()
    {
        _waitingSign?.DestroyNow();
        _waitingSign = null;
        GameConfig.IsGameInOrOut = false;
    }

    protected override void OnCreate() => (Current.Value, MainThread.Value) = (this, Environment.CurrentManagedThreadId);

    protected override void OnFirstFrame() => StartProvider();

    static void Write(Action<string> log, string line)
    {
        if (IsOnMainThread)
            log(LogPrefix + line);
    }

    void StartProvider() =>
        Provider.Start(Account, (isStarted, message) => Note($"started: {isStarted} ({message}), ready: {Provider.IsReady}"));

    IEnumerable<Wait> TTT(RewardRequest request)
    {
        yield return Wait.RealSeconds(StepSeconds);
        Log.Guard(() => ExampleRewardAd.LoadReward(this));
        yield return Wait.RealSeconds(StepSeconds);
        ExampleRewardAd.ShowReward(this, request);
    }

    IEnumerable<Wait> TTT1()
    {
        yield return Wait.RealSeconds(StepSeconds);
        ExampleFullScreenVideoAd.LoadFullScreenVideoAd(this);
    }
}
