/*
 * Gives each stored preference one constant, so that its reader and its writer in PlayerPrefsTools
 * and EveryDayNeedRefrashTime cannot drift apart. A constant may be renamed freely, but its text
 * may not, because the text is what finds the value again in an existing save. Two constants must
 * not share a text, or writing one setting would overwrite the other.
 */
namespace Swerve.Game.Core;

/// <summary>The preference keys. They are in players' saves, so none may change its spelling.</summary>
public static class PlayerPrefsName
{
    public const string IsPlayLevelUnlockAnim = "IsPlayLevelUnlockAnim";
    public const string SoundSwitch = "SoundSwitch";
    public const string MusicSwitch = "MusicSwitch";
    public const string IsFirstIn = "IsFirstIn";
    public const string IsCompleteGuide = "IsCompleteGuide";
    /// <summary>
    /// This constant and several below it carry an "Is" that their text lacks, so the text cannot
    /// be worked out from the constant's name; copy it from here when searching a save.
    /// </summary>
    public const string IsFirstTutorial = "FirstTutorial";
    public const string IsCanSynthesisVehicleTutorial = "CanSynthesisVehicleTutorial";
    public const string IsFirstStartGameTutorial = "FirstStartGameTutorial";
    public const string IsFirstGetCoinsTutorial = "FirstGetCoinsTutorial";
    public const string IsAgainSynthesisNewVehicleTutorial = "AgainSynthesisNewVehicleTutorial";
    public const string IsAgainMeetJapanTeamTutorial = "AgainMeetJapanTeamTutorial";
    /// <summary>
    /// Holds a number in spite of its "Is": UnlockNewRegionTutorial reads it with -1 for absent.
    /// IsBossJudgeTutorial below is used in the same way.
    /// </summary>
    public const string IsFirstNewRegionTutorial = "FirstNewRegionTutorial";
    public const string IsBossJudgeTutorial = "BossJudgeTutorial";
    public const string PrepareBossLevelTutorial = "PrepareBossLevelTutorial";
    public const string RecentBossLevelId = "RecentBossLevelId";
    public const string RecentBossChapter = "RecentBossChapter";
    public const string IsFirstAmbulanceTutorial = "FirstAmbulanceTutorial";
    public const string DoubleRewardCount = "DoubleRewardCount";
    public const string OpenChestTime = "OpenChestTime";
    public const string IsFirstOpenChest = "IsFirstOpenChest";
    public const string ChestSumCount = "ChestSumCount";
    public const string PassStarCount = "PassStarCount";
    public const string CurLevelStarCount = "CurLevelStarCount";
    /// <summary>
    /// Written as an int by SetIsUnlockl and read as a flag by IsUnlockChapter.
    /// </summary>
    public const string CurChapterUnlock = "CurChapterUnlock";
    public const string ChestDialogBoxBar = "ChestDialogBoxBar";
    public const string ChestDialogBoxBarNotUI = "ChestDialogBoxBarNotUI";
    public const string OpenChestNum = "OpenChestNum";
    public const string IsBackByGarage = "IsBackByGarage";
    /// <summary>
    /// Holds a count of uses left, not a time; the daily reset sets it to 10.
    /// </summary>
    public const string FreeCoinTime = "FreeCoinTime";
    public const string IsFirstLoadingToGarage = "IsFirstLoadingToGarage";
    public const string CarGiftTimeGTR = "CarGiftTimeGTR";
    public const string IsFirstUnlockEndlessMode = "IsFirstUnlockEndlessMode";
    public const string IsVehicleGiftEnd = "IsVehicleGiftEnd";
    public const string VehicleGiftVideoTime = "VehicleGiftVideoTime";
    public const string IsVehicleGiftTutorial = "IsVehicleGiftTutorial";
    public const string IsFirstShowLevelTutorial = "IsFirstShowLevelTutorial";
    public const string VideoCarCutTimeNum = "VideoCarCutTimeNum";
    /// <summary>
    /// A prefix, not a whole key: the car's carId is appended, so carId 3 is kept under
    /// "VideoCarTime3". A new key must not take the form of this text followed by an id.
    /// </summary>
    public const string VideoCarTime = "VideoCarTime";
    public const string VideoCarShow = "VideoCarShow";
    public const string TrialCarVideoTime = "TrialCarVideoTime";
    public const string CilckStartCount = "CilckStartCount";
    public const string CilckStartVideoEnergy = "CilckStartVideoEnergy";
    public const string CilckStartGoldEnergy = "CilckStartGoldEnergy";
    public const string PassCount = "PassCount";
    public const string Debris = "Debris";
    public const string FirstUpgrade = "FirstUpgrade";
    public const string IsFirstCoinsPaid = "FirstCoinsPaid";
}
