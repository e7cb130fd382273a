using System.Text;

namespace Swerve.Tools;

/// <summary>Saved games to launch from. Each can be changed further before the launch.</summary>
public static class Saves
{
    public const int VehicleCount = 27;

    public static readonly int[] ChapterSizes = [6, 10, 10, 10, 15, 15, 20];

    /// <summary>A new installation.</summary>
    public static MemoryStore Fresh(LanguageType? language = null)
    {
        var save = new MemoryStore();
        if (language is { } chosen)
            save.Values.Ints[LanguageManager.PLAYER_PREFS_NAME] = (int)chosen;
        return save;
    }

    /// <summary>A player with all tutorials done, whose newest level is the given one.</summary>
    /// <param name="starsPerLevel">The stars of each level before it.</param>
    /// <param name="vehicles">The ids of the owned vehicles, by default just 1. The first is in use.</param>
    /// <param name="fragments">Vehicle ids with their fragment counts.</param>
    public static MemoryStore InTheGarage(
        int chapter = 1, int level = 1, int gold = 0, int energy = GameConfig.MAX_ENERGY_COUNT, int starsPerLevel = 3,
        int[]? vehicles = null, (int Vehicle, int Count)[]? fragments = null, LanguageType? language = null)
    {
        vehicles ??= [1];
        var record = new PlayerData
        {
            gold = gold,
            lastUnlockChapter = chapter,
            lastUnlockLevel = level,
            energy = energy,

            // A stamp in the future restarts the countdown at the first check, whatever the clock says.
            LastRecoveryEnergyTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds(),
            boughtCars = [.. vehicles.Select(id => new CarBounghtItem(id, 1, 1, 1, 1, 1))],
            levelDatas = [.. LevelsBefore(chapter, level).Select(won => Won(won.Chapter, won.Level, starsPerLevel))],
        };

        var save = Fresh(language).WithTutorialsDone();
        save.Values.Strings[GameManagerEX.PlayerDataKey] = record.ToJson();
        save.Values.Ints[GameManagerEX.CurLevelChapterKey] = chapter;
        save.Values.Ints[GameManagerEX.CurLevelKey] = level;
        save.Values.Ints[GameManagerEX.UseVehicleKey] = vehicles.FirstOrDefault(1);
        save.Values.Ints[PlayerPrefsName.PassCount] = record.levelDatas.Count;
        save.Values.Ints[PlayerPrefsName.PassStarCount] = (level - 1) * starsPerLevel;
        save.Values.Ints[PlayerPrefsName.ChestDialogBoxBar] = ChestBarAfter(record.levelDatas.Count);
        save.Values.Ints[PlayerPrefsName.ChestDialogBoxBarNotUI] = save.Values.Ints[PlayerPrefsName.ChestDialogBoxBar];
        save.Values.Ints[PlayerPrefsName.VehicleGiftVideoTime] = GameManagerEX.GiftVideos;
        save.Values.Ints[PlayerPrefsName.IsVehicleGiftEnd] = chapter > 1 || vehicles.Contains(GameManagerEX.GiftVehicleId) ? 1 : 0;
        foreach (var (vehicle, count) in fragments ?? [])
            save.Values.Ints[GameManagerEX.CarDebrisKey + (CarDebrisType)vehicle] = count;
        return save;
    }

    /// <summary>A player who has won every level with three stars and owns every vehicle.</summary>
    public static MemoryStore Finished(int gold = 100_000, LanguageType? language = null)
    {
        var (chapter, level) = (ChapterSizes.Length, ChapterSizes[^1]);
        return InTheGarage(chapter, level, gold, vehicles: [.. Enumerable.Range(1, VehicleCount)], language: language)
            .With(record => record.levelDatas.Add(Won(chapter, level, stars: 3)))
            .With(PlayerPrefsName.PassCount, ChapterSizes.Sum());
    }

    /// <summary>Changes one whole-number preference.</summary>
    public static MemoryStore With(this MemoryStore save, string key, int value)
    {
        save.Values.Ints[key] = value;
        return save;
    }

    /// <summary>Changes the player record.</summary>
    public static MemoryStore With(this MemoryStore save, Action<PlayerData> change)
    {
        var record = PlayerData.FromJson(save.Values.Strings[GameManagerEX.PlayerDataKey])!;
        change(record);
        save.Values.Strings[GameManagerEX.PlayerDataKey] = record.ToJson();
        return save;
    }

    /// <summary>Gives an owned vehicle some stars, and one level for all its attributes.</summary>
    public static MemoryStore WithLevels(this MemoryStore save, int vehicle, int stars, int level) => save.With(record =>
        record.boughtCars[record.boughtCars.FindIndex(owned => owned.id == vehicle)] = new(vehicle, stars, level, level, level, level));

    static MemoryStore WithTutorialsDone(this MemoryStore save) => save
        .With(PlayerPrefsName.IsFirstIn, 0)
        .With(PlayerPrefsName.IsFirstTutorial, 0)
        .With(PlayerPrefsName.IsFirstShowLevelTutorial, 0)
        .With(PlayerPrefsName.IsFirstAmbulanceTutorial, 1)
        .With(PlayerPrefsName.FirstUpgrade, 1);

    static LevalData Won(int chapter, int level, int stars) => new(chapter, level, stars >= 2 ? 1 : 0, stars >= 3 ? 1 : 0);

    static IEnumerable<(int Chapter, int Level)> LevelsBefore(int chapter, int level) => ChapterSizes
        .SelectMany((size, index) => Enumerable.Range(1, size).Select(number => (index + 1, number)))
        .TakeWhile(place => place != (chapter, level));

    static int ChestBarAfter(int wins)
    {
        const int HeaderAndTutorialRows = 2, ChestPointsColumn = 2;
        var rows = CsvFileReader.ReadAll(Path.Combine(new AppOptions().ContentFolder, "tables", "LevelCarDebris.tsv"), Encoding.UTF8);
        return rows.Skip(HeaderAndTutorialRows).Take(wins).Sum(row => int.Parse(row[ChestPointsColumn])) % (int)GameConfig.MaxChestDialogValue;
    }
}
