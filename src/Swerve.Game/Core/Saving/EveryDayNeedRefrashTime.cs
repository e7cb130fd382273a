/*
 * Keeps the daily allowances in the preferences, one number per offer. Each reset writes the full
 * allowance over whatever is stored, so unused uses do not carry over to the next day.
 * ResetOperationParam runs the resets for the daily offers; nothing here looks at the date, so the
 * caller must decide when a new day has begun. No count is held in a field, so each read goes back
 * to the preferences.
 */
namespace Swerve.Game.Core;

/// <summary>The offers that may be used only a few times a day. The counters hold the uses that are left.</summary>
public sealed class EveryDayNeedRefrashTime : BaseSinglton<EveryDayNeedRefrashTime>
{
    const int DoubleRewardsPerDay = 5;
    const int FreeCoinsPerDay = 10;
    const int TrialsPerDay = 1;
    /// <summary>
    /// Given to the video and the gold offer separately, so a reset allows 3 of each, 6 in all.
    /// </summary>
    const int EnergyOffersPerDay = 3;

    public int NowDoubleRewardCount => Preferences.GetInt(PlayerPrefsName.DoubleRewardCount);

    public int NowFreeCoinCount
    {
        get => Preferences.GetInt(PlayerPrefsName.FreeCoinTime);
        set => Preferences.SetInt(PlayerPrefsName.FreeCoinTime, value);
    }

    public int NowTrialVechicleCount
    {
        get => Preferences.GetInt(PlayerPrefsName.TrialCarVideoTime);
        set => Preferences.SetInt(PlayerPrefsName.TrialCarVideoTime, value);
    }

    public int NowCilckStartCount
    {
        get => Preferences.GetInt(PlayerPrefsName.CilckStartCount);
        set => Preferences.SetInt(PlayerPrefsName.CilckStartCount, value);
    }

    public void ResetOperationParam()
    {
        ResetDoubleRewardCount();
        ResetFreeCoinCount();
        ResetTrialVechicleCount();
        ResetCilckStartVideoEnergy();
        ResetCilckStartGoldEnergy();
    }

    public void ResetDoubleRewardCount() => Preferences.SetInt(PlayerPrefsName.DoubleRewardCount, DoubleRewardsPerDay);

    public void ResetFreeCoinCount() => NowFreeCoinCount = FreeCoinsPerDay;

    public void ResetTrialVechicleCount() => NowTrialVechicleCount = TrialsPerDay;

    public void ResetCilckStartVideoEnergy() => PlayerPrefsTools.SetCilckStartVideoEnergy(EnergyOffersPerDay);

    public void ResetCilckStartGoldEnergy() => PlayerPrefsTools.SetCilckStartGoldEnergy(EnergyOffersPerDay);

    /// <summary>
    /// Starts from 0 instead of an allowance, and ResetOperationParam does not call it, so a caller
    /// that wants this count cleared must do so itself.
    /// </summary>
    public void ResetCilckStartCount() => NowCilckStartCount = 0;
}
