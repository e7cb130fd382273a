namespace Swerve.Game.Services;

public enum AdEventType { UnInit, StartShow, Reward, Dismiss }

/// <summary>The outline of a second ad network. The game has no account with one, so there is no instance and nothing is shown.</summary>
public sealed class SecondAdNetworkMgr : Component
{
    public static SecondAdNetworkMgr? Instance => null;

    public static void Create() { }

    public void Init(string userId) { }

    public void ShowMediationDebugger() { }

    public void InitializeInterstitialAds() { }

    public void TestInterstitial() { }

    public void LoadInterstitial() { }

    public void InitializeRewardedAds() { }

    public void LoadRewardedAd() { }

    public void ShowRewardedAd(string placement, Action<AdEventType>? onEvent = null) { }
}
