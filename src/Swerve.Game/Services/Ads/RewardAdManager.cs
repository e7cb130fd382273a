namespace Swerve.Game.Services;

/// <summary>A second way in for rewarded videos. No provider stands behind it, so it only keeps its counters.</summary>
public sealed class RewardAdManager : BaseSinglton<RewardAdManager>
{
    const string DailyPassesKey = "TamsiloDailyPassLevelNum";
    const string DailyVideosKey = "TamsiloDailyShowRewardAdNum";
    const string PassesKey = "QuorvexPassLevelNum";
    const string RunningDailyPassesKey = "QuorvexDailyPassLevelNum";

    static readonly StoredDate LastReset = new("JudgeNewDayCurTime");

    /// <summary>For a provider to set.</summary>
    public bool IsRewardVideoReady { get; set; }

    public Action<int>? m_RewardAdCallback { get; private set; }

    public Action? onClose { get; private set; }

    public override void Init() => JudgeNewDay();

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
