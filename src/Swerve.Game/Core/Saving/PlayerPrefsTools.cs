/*
 * Wraps the preference keys in named, typed members, so that callers need to know neither the key
 * nor the default. Reads and writes go straight to the preferences and nothing is cached. Only the
 * sound and music switches also raise an event, after storing, so that listeners can follow a
 * change. The tutorial progress is in the other part of this class, which also declares the
 * NotReached used here.
 */
using static Swerve.Engine.Storage.Preferences;

namespace Swerve.Game.Core;

/// <summary>Typed access to the preferences. The defaults describe a fresh installation.</summary>
public static partial class PlayerPrefsTools
{
    /// <summary>
    /// The subscribers are kept in a PerRun holder instead of a plain static field, so the events
    /// below need their own add and remove, which combine the delegate in Value.
    /// </summary>
    static readonly PerRun<Action?> SoundSwitchChanged = new();
    static readonly PerRun<Action?> MusicSwitchChanged = new();

    public static event Action? ChangeSoundSwitchEvent { add => SoundSwitchChanged.Value += value; remove => SoundSwitchChanged.Value -= value; }
    public static event Action? ChangeMusicSwitchEvent { add => MusicSwitchChanged.Value += value; remove => MusicSwitchChanged.Value -= value; }

    public static bool SoundSwitchIsOn => GetFlag(PlayerPrefsName.SoundSwitch, whenAbsent: true);
    public static void SetSoundSwitch(bool value)
    {
        // Stored before the event is raised, because the event carries no value: a handler has to
        // read SoundSwitchIsOn and must find the new one. The event is raised even when the value
        // is the same as before.
        SetFlag(PlayerPrefsName.SoundSwitch, value);
        SoundSwitchChanged.Value?.Invoke();
    }

    public static bool MusicSwitchIsOn => GetFlag(PlayerPrefsName.MusicSwitch, whenAbsent: true);
    public static void SetMusicSwitch(bool value)
    {
        // The same order as for the sound, so that a handler reading MusicSwitchIsOn finds the new
        // value.
        SetFlag(PlayerPrefsName.MusicSwitch, value);
        MusicSwitchChanged.Value?.Invoke();
    }

    public static bool IsFirstIn => GetFlag(PlayerPrefsName.IsFirstIn, whenAbsent: true);
    public static void SetIsFirstIn(bool value) => SetFlag(PlayerPrefsName.IsFirstIn, value);

    /// <summary>
    /// FirstIn stores true at each launch, so this concerns the first garage visit of a run, not of
    /// the installation.
    /// </summary>
    public static bool IsFirstLoadingToGarage => GetFlag(PlayerPrefsName.IsFirstLoadingToGarage);
    public static void SetIsFirstLoadingToGarage(bool value) => SetFlag(PlayerPrefsName.IsFirstLoadingToGarage, value);

    public static bool IsFirstOpenChest => GetFlag(PlayerPrefsName.IsFirstOpenChest);
    /// <summary>
    /// The setter for IsFirstOpenChest, under a different name. The value is stored as given, not
    /// inverted.
    /// </summary>
    public static void SetIsCompleteFirstChest(bool value) => SetFlag(PlayerPrefsName.IsFirstOpenChest, value);

    public static bool IsVehicleGiftEnd => GetFlag(PlayerPrefsName.IsVehicleGiftEnd);
    public static void SetIsVehicleGiftEnd(bool value) => SetFlag(PlayerPrefsName.IsVehicleGiftEnd, value);

    /// <summary>True from the win that opens a chapter until the garage has shown it.</summary>
    public static bool IsUnlockChapter => GetFlag(PlayerPrefsName.CurChapterUnlock);
    /// <summary>
    /// Takes an int although IsUnlockChapter reads the same key as a flag, so pass only values that
    /// GetFlag can read.
    /// </summary>
    public static void SetIsUnlockl(int value) => SetInt(PlayerPrefsName.CurChapterUnlock, value);

    public static bool IsVideoCarShow => GetFlag(PlayerPrefsName.VideoCarShow);
    public static void SetIsVideoCarShow(int value) => SetInt(PlayerPrefsName.VideoCarShow, value);

    public static int GetVideoCarTime(CarConfig car) => GetInt(PlayerPrefsName.VideoCarTime + car.carId);
    /// <summary>
    /// Counts one more for this car alone, since carId is part of the key: for carId 3 a stored 1
    /// under "VideoCarTime3" becomes 2.
    /// </summary>
    public static void AddVideoCarTime(CarConfig car) => AddInt(PlayerPrefsName.VideoCarTime + car.carId, 1);

    /// <summary>
    /// The uses left today; EveryDayNeedRefrashTime sets this and the gold count below to 3. Using
    /// an offer does not lower it by itself, so the caller must store the smaller number.
    /// </summary>
    public static int GetCilckStartVideoEnergy() => GetInt(PlayerPrefsName.CilckStartVideoEnergy);
    public static void SetCilckStartVideoEnergy(int value) => SetInt(PlayerPrefsName.CilckStartVideoEnergy, value);

    public static int GetCilckStartGoldEnergy() => GetInt(PlayerPrefsName.CilckStartGoldEnergy);
    public static void SetCilckStartGoldEnergy(int value) => SetInt(PlayerPrefsName.CilckStartGoldEnergy, value);

    // The chest bar as shown, which trails the true one so that the screen can animate the difference.
    public static int GetChestLevel() => GetInt(PlayerPrefsName.ChestDialogBoxBar);
    /// <summary>
    /// Moves the shown bar only. With the true bar at 5 and the shown one at 3, adding 2 here lets
    /// it catch up.
    /// </summary>
    public static void AddChestLevel(int value) => AddInt(PlayerPrefsName.ChestDialogBoxBar, value);
    /// <summary>
    /// Adds the negated value, so pass a positive amount. Nothing stops at 0: cutting 4 from 3
    /// stores -1.
    /// </summary>
    public static void CutChestLevel(int value) => AddChestLevel(-value);

    // The true chest bar. The flag only chooses these overloads.
    public static int GetChestLevel(bool isNotUI) => GetInt(PlayerPrefsName.ChestDialogBoxBarNotUI);
    /// <summary>
    /// The value of isNotUI is not looked at, so false reaches the true bar as well. Leaving the
    /// argument out still compiles but changes the shown bar instead.
    /// </summary>
    public static void AddChestLevel(int value, bool isNotUI) => AddInt(PlayerPrefsName.ChestDialogBoxBarNotUI, value);
    public static void CutChestLevel(int value, bool isNotUI) => AddChestLevel(-value, isNotUI);

    /// <summary>
    /// A number in spite of its "Is"; -1 means that none has been stored.
    /// </summary>
    public static int IsPlayLevelUnlockAnim
    {
        get => GetInt(PlayerPrefsName.IsPlayLevelUnlockAnim, NotReached);
        set => SetInt(PlayerPrefsName.IsPlayLevelUnlockAnim, value);
    }

    /// <summary>
    /// Kept under OpenChestNum. The similarly named OpenChestTime is a different key.
    /// </summary>
    public static int NowOpenChestTime
    {
        get => GetInt(PlayerPrefsName.OpenChestNum);
        set => SetInt(PlayerPrefsName.OpenChestNum, value);
    }

    public static int VideoCarCutTimeNum
    {
        get => GetInt(PlayerPrefsName.VideoCarCutTimeNum);
        set => SetInt(PlayerPrefsName.VideoCarCutTimeNum, value);
    }
}
