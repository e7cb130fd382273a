/*
 * Stores how far the player has come through the tutorials, as flags and as numbers. Each member
 * goes straight to its own preference key and caches nothing, so a value set here is what the next
 * read looks up. The members only store and report; deciding when a tutorial is shown or finished
 * is left to the callers. NotReached is shared with the other part of the class, which uses it for
 * the level unlock animation.
 */
using static Swerve.Engine.Storage.Preferences;

namespace Swerve.Game.Core;

public static partial class PlayerPrefsTools
{
    /// <summary>
    /// The fallback for a number that was never stored. It is negative so that a stored 0 can still
    /// be told from nothing stored.
    /// </summary>
    const int NotReached = -1;

    /// <summary>True until the first tutorial race is over.</summary>
    public static bool IsFirstTutorial => GetFlag(PlayerPrefsName.IsFirstTutorial, whenAbsent: true);
    /// <summary>
    /// FirstIn reads this flag when it leaves the first scene: true leads to the intro, false to
    /// the garage. Until false is stored here, each launch goes to the intro again.
    /// </summary>
    public static void SetIsFirstTutorial(bool value) => SetFlag(PlayerPrefsName.IsFirstTutorial, value);

    /// <summary>
    /// FirstIn stores false on its first frame at each launch, so a true value lasts no longer than
    /// the current run.
    /// </summary>
    public static bool IsCompleteGuide => GetFlag(PlayerPrefsName.IsCompleteGuide);
    public static void SetIsCompleteGuide(bool value) => SetFlag(PlayerPrefsName.IsCompleteGuide, value);

    public static bool IsCanSynthesisVehicleTutorial => GetFlag(PlayerPrefsName.IsCanSynthesisVehicleTutorial);
    public static void SetIsCanSynthesisVehicleTutorial(bool value) => SetFlag(PlayerPrefsName.IsCanSynthesisVehicleTutorial, value);

    public static bool IsFirstStartGameTutorial => GetFlag(PlayerPrefsName.IsFirstStartGameTutorial);
    public static void SetIsFirstStartGameTutorial(bool value) => SetFlag(PlayerPrefsName.IsFirstStartGameTutorial, value);

    public static bool IsFirstGetCoinsTutorial => GetFlag(PlayerPrefsName.IsFirstGetCoinsTutorial);
    public static void SetIsFirstGetCoinsTutorial(bool value) => SetFlag(PlayerPrefsName.IsFirstGetCoinsTutorial, value);

    public static bool IsAgainMeetJapanTeamTutorial => GetFlag(PlayerPrefsName.IsAgainMeetJapanTeamTutorial);
    public static void SetIsAgainMeetJapanTeamTutorial(bool value) => SetFlag(PlayerPrefsName.IsAgainMeetJapanTeamTutorial, value);

    public static bool IsVehicleGiftTutorial => GetFlag(PlayerPrefsName.IsVehicleGiftTutorial);
    public static void SetIsVehicleGiftTutorial(bool value) => SetFlag(PlayerPrefsName.IsVehicleGiftTutorial, value);

    /// <summary>
    /// The key's constant has "New" in its name where this property has not; both accessors must
    /// keep using that same constant.
    /// </summary>
    public static bool IsAgainSynthesisVehicleTutorial => GetFlag(PlayerPrefsName.IsAgainSynthesisNewVehicleTutorial);
    public static void SetIsAgainSynthesisVehicleTutorial(bool value) => SetFlag(PlayerPrefsName.IsAgainSynthesisNewVehicleTutorial, value);

    /// <summary>
    /// Called a guide here but kept under the ambulance tutorial's key.
    /// </summary>
    public static bool IsFirstAmbulanceGuide => GetFlag(PlayerPrefsName.IsFirstAmbulanceTutorial);
    public static void SetIsFirstAmbulanceGuide(bool value) => SetFlag(PlayerPrefsName.IsFirstAmbulanceTutorial, value);

    /// <summary>Always false, whatever is stored: the menu keeps endless races closed.</summary>
    public static bool IsFirstUnlockEndlessMode => false;
    public static void SetIsFirstUnlockEndlessMode(bool value) => SetFlag(PlayerPrefsName.IsFirstUnlockEndlessMode, value);

    public static int GetFirstUpgrades() => GetInt(PlayerPrefsName.FirstUpgrade);
    /// <summary>
    /// The setter for GetFirstUpgrades, despite its name. It replaces the stored number and does
    /// not add to it.
    /// </summary>
    public static void FirstUpgrades(int value) => SetInt(PlayerPrefsName.FirstUpgrade, value);

    /// <summary>
    /// Starts out true, so a fresh installation counts as not having seen this tutorial until a
    /// caller stores false.
    /// </summary>
    public static bool IsFirstShowLevelTutorial
    {
        get => GetFlag(PlayerPrefsName.IsFirstShowLevelTutorial, whenAbsent: true);
        set => SetFlag(PlayerPrefsName.IsFirstShowLevelTutorial, value);
    }

    /// <summary>The guide's gift for the first upgrade has been collected.</summary>
    public static bool IsFirstCoinsPaid
    {
        get => GetFlag(PlayerPrefsName.IsFirstCoinsPaid);
        set => SetFlag(PlayerPrefsName.IsFirstCoinsPaid, value);
    }

    /// <summary>
    /// Reads -1 until a number is stored. The setter accepts any int and does not keep the larger
    /// one, so a caller that stores a lower number moves the progress back.
    /// </summary>
    public static int UnlockNewRegionTutorial
    {
        get => GetInt(PlayerPrefsName.IsFirstNewRegionTutorial, NotReached);
        set => SetInt(PlayerPrefsName.IsFirstNewRegionTutorial, value);
    }

    public static int PassBossJudgeTutorial
    {
        get => GetInt(PlayerPrefsName.IsBossJudgeTutorial, NotReached);
        set => SetInt(PlayerPrefsName.IsBossJudgeTutorial, value);
    }

    public static int PrepareBossLevelTutorial
    {
        get => GetInt(PlayerPrefsName.PrepareBossLevelTutorial, NotReached);
        set => SetInt(PlayerPrefsName.PrepareBossLevelTutorial, value);
    }

    /// <summary>
    /// Stored apart from RecentBossChapter, so a caller that records another boss level must set
    /// both, or the id is read with the old chapter. Neither uses NotReached, so -1 does not mark
    /// an absent value here.
    /// </summary>
    public static int RecentBossLevelId
    {
        get => GetInt(PlayerPrefsName.RecentBossLevelId);
        set => SetInt(PlayerPrefsName.RecentBossLevelId, value);
    }

    public static int RecentBossChapter
    {
        get => GetInt(PlayerPrefsName.RecentBossChapter);
        set => SetInt(PlayerPrefsName.RecentBossChapter, value);
    }
}
