namespace Swerve.Game.Core;

// A save may have been edited, or come from a version with other content.
public sealed partial class GameManagerEX
{
    /// <summary>The most that a save may hold of anything counted, which leaves room to earn more without an overflow.</summary>
    const int MostOfAnything = 999_999_999;

    /// <summary>The longest stored list that is believed.</summary>
    const int LongestList = 1000;

    void BringIntoRange()
    {
        var record = playerData;
        record.gold = InRange("gold", record.gold, 0, MostOfAnything);
        record.energy = InRange("energy", record.energy, 0, MostOfAnything);
        KeepSound("levelDatas", record.levelDatas, won => (won.chapter, won.id), won => IsLevel(won.chapter, won.id));
        foreach (var won in record.levelDatas)
            (won.task1, won.task2) = (InRange("task1", won.task1, 0, 1), InRange("task2", won.task2, 0, 1));
        record.lastUnlockChapter = InRange("lastUnlockChapter", record.lastUnlockChapter, 1, curLevelData.levelChapters.Count);
        record.lastUnlockLevel = InRange("lastUnlockLevel", record.lastUnlockLevel, 1, GetSumLevel(record.lastUnlockChapter));
        KeepUpWithWins();

        KeepInRange(CurLevelChapterKey, 1, record.lastUnlockChapter);
        KeepInRange(PlayerPrefsName.Debris, 0, LongestList);

        // A win opens the chest as soon as the bar is full, so no more than a full bar less one point is ever kept.
        KeepInRange(PlayerPrefsName.ChestDialogBoxBarNotUI, 0, (int)GameConfig.MaxChestDialogValue - 1);
        foreach (var car in Vehicles)
            KeepInRange(CarDebrisKey + car.carDebristype, 0, MostOfAnything);

        // The lessons that lead to the first level let nothing else be pressed, and later on could point at a locked button.
        if ((record.lastUnlockChapter, record.lastUnlockLevel) != (1, 1))
        {
            KeepInRange(PlayerPrefsName.IsCanSynthesisVehicleTutorial, 0, 0);
            KeepInRange(PlayerPrefsName.IsFirstStartGameTutorial, 0, 0);
        }

        // Only a level beyond every chapter is senseless: browsing from a long chapter to a short one leaves it beyond the end of that one.
        KeepInRange(CurLevelKey, 1, curLevelData.levelChapters.Max(chapter => chapter.levels.Count));
        CurLevel = ClampLevel(CurLevelChapter, CurLevel);

        // The level on offer in the newest chapter is never a locked one. Browsing there from a longer chapter leaves it
        // beyond, so this too is mended without a word.
        if (CurLevelChapter == record.lastUnlockChapter)
            CurLevel = Math.Min(CurLevel, record.lastUnlockLevel);

        KeepSound("boughtCars", record.boughtCars, owned => owned.id, owned => owned.id >= 1 && owned.id <= Vehicles.Count);
        KeepUsableVehicle();
    }

    /// <summary>
    /// A won level was open when it was won, and so is the one that its win opened, so the newest unlocked level is at
    /// least the one after the last won level: a record that lost its place gets it back from its wins.
    /// </summary>
    void KeepUpWithWins()
    {
        var record = playerData;
        if (record.levelDatas.Count == 0)
            return;
        var last = record.levelDatas.MaxBy(won => (won.chapter, won.id))!;
        var isChapterDone = last.id == GetSumLevel(last.chapter);
        var opened = !isChapterDone ? (last.chapter, last.id + 1)
            : last.chapter < curLevelData.levelChapters.Count && GetTotalStar() >= GetChapter(last.chapter).NextChapterNeedStar ? (last.chapter + 1, 1)
            : (last.chapter, last.id);
        if (opened.CompareTo((record.lastUnlockChapter, record.lastUnlockLevel)) <= 0)
            return;
        Log.Warning($"The save's newest unlocked level is {record.lastUnlockChapter}-{record.lastUnlockLevel}, "
            + $"behind the won level {last.chapter}-{last.id}; {opened.Item1}-{opened.Item2} is used instead.");
        (record.lastUnlockChapter, record.lastUnlockLevel) = opened;
    }

    /// <summary>The vehicle in use must be owned, or be the one that the vehicle selection lends for its kind.</summary>
    void KeepUsableVehicle()
    {
        var id = CurUseVehicle;
        if (GetBoughtCar(id) is not null || CarManager.IsLent(id))
            return;
        var kind = id >= 1 && id <= Vehicles.Count ? Vehicles[id - 1].CarProperty : 0;
        var usable = Vehicles.Find(car => car.CarProperty == kind && IsOwned(car))?.carId ?? CarManager.LentVehicle(kind);
        Log.Warning($"The save's \"{UseVehicleKey}\" is {id}, a vehicle that the player neither owns nor may borrow; {usable} is used instead.");
        CurUseVehicle = usable;
    }

    bool IsLevel(int chapter, int level) => chapter >= 1 && chapter <= curLevelData.levelChapters.Count && level == ClampLevel(chapter, level);

    /// <param name="of">Follows the name in the log, such as " of vehicle 7".</param>
    static int InRange(string name, int value, int least, int most, string of = "")
    {
        var sound = Math.Clamp(value, least, most);
        if (sound != value)
            Log.Warning($"The save's \"{name}\"{of} is {value}, which is out of range; {sound} is used instead.");
        return sound;
    }

    /// <summary>Repairs a whole number of the save that lies out of range, and says so in the log.</summary>
    internal static void KeepInRange(string key, int least, int most)
    {
        if (Preferences.Has(key))
            Preferences.SetInt(key, InRange(key, Preferences.GetInt(key), least, most));
    }

    static void KeepSound<T, TId>(string name, List<T> entries, Func<T, TId> idOf, Predicate<T> isKnown)
    {
        var seen = new HashSet<TId>();
        var dropped = entries.RemoveAll(entry => entry is null || !isKnown(entry) || !seen.Add(idOf(entry)));
        if (dropped > 0)
            Log.Warning($"The save's \"{name}\" has unknown or repeated entries; {dropped} dropped.");
    }
}
