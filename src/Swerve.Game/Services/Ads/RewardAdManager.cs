namespace Swerve.Game.Services;

/// <summary>A second way in for rewarded videos. No provider stands behind it, so it only keeps its counters.</summary>
public sealed class RewardAdManager : Component
{
    const string DailyPassesKey = "TamsiloDailyPassLevelNum";
    const string DailyVideosKey = "TamsiloDailyShowRewardAdNum";
    const string PassesKey = "QuorvexPassLevelNum";
    const string RunningDailyPassesKey = "QuorvexDailyPassLevelNum";

    static readonly StoredDate LastReset = new("JudgeNewDayCurTime");
    static readonly PerRun<RewardAdManager?> Current = new();
    static readonly Lock Creation = new();

    /// <summary>Made on first use, on an object of its own that survives scene loads. Making it starts nothing.</summary>
    public static RewardAdManager Instance
    {
        get
        {
            lock (Creation)
                return Current.Value.IfAlive() ?? (Current.Value = new Node(nameof(RewardAdManager)) { SurvivesSceneLoads = true }.Add<RewardAdManager>());
        }
    }

    /// <summary>For a provider to set.</summary>
    public bool IsRewardVideoReady { get; set; }

    public Action<int>? m_RewardAdCallback { get; private set; }

    public Action? onClose { get; private set; }

    /// <summary>The start-up that a provider would ask for.</summary>
    public void Init() => JudgeNewDay();

    public void ShowRewardAd(Action<int>? rewardCallback, Action? closeCallback)
    {
        if (!IsRewardVideoReady)
            return;
        AudioUtility.Pause();
        GameConfig.IsGameInOrOut = true;
        (m_RewardAdCallback, onClose) = (rewardCallback, closeCallback);
        Log.Info("ShowRewardAd");
    }

    public void RegisterRewardAdCallback(Action<int>? rewardCallback) => m_RewardAdCallback = rewardCallback;

    public void AdjustStatisticsFinishLevel()
    {
        Preferences.AddInt(PassesKey, 1);
        JudgeNewDay();
        Preferences.AddInt(RunningDailyPassesKey, 1);
    }

    public void JudgeNewDay()
    {
        if (LastReset.IsToday)
            return;
        LastReset.SetToToday();
        Preferences.SetInt(DailyPassesKey, 0);
        Preferences.SetInt(DailyVideosKey, 0);
    }

    public void AdjustStatistics(string eventName, bool isRepeated) { }

    public void GetAntiAddictionInfo(string text) { }
}
