/*
 * Compares the saved player record with the last one it accepted and throws a PlaytestException
 * when a balance is negative or something earned has shrunk. Check is the entry point: it looks at
 * the stored debris counts, then at the record if its text has changed, and keeps the new totals
 * only once they have passed.
 */
namespace Swerve.Tools;

/// <summary>Reads the save as it is written, and objects to a debt or to anything earned being taken away.</summary>
sealed class ProgressWatch(MemoryStore save)
{
    /// <summary>
    /// Packs chapter and level into one number that rises with progress: 1-10 gives 110 and 2-1
    /// gives 201.
    /// </summary>
    const int LevelsPerChapterAtMost = 100;

    Dictionary<string, int> _earned = [];
    string? _lastRecord;

    public void Check()
    {
        foreach (var (key, count) in save.Values.Ints)
        {
            if (key.StartsWith(GameManagerEX.CarDebrisKey, StringComparison.Ordinal))
                RefuseDebt(key, count);
        }

        var text = save.Values.Strings.GetValueOrDefault(GameManagerEX.PlayerDataKey);
        // Until a record has been seen, a missing one equals the null kept here and passes.
        if (text == _lastRecord)
            return;
        var record = PlayerData.FromJson(text ?? "") ?? throw new PlaytestException($"The player record is lost: \"{text}\".");
        RefuseDebt("Gold", record.gold);
        RefuseDebt("Fuel", record.energy);

        var earned = Earned(record).ToDictionary();
        foreach (var (name, before) in _earned)
        {
            // A name that has gone counts as 0, so losing an entry is caught like a fall.
            if (earned.GetValueOrDefault(name) is var now && now < before)
                throw new PlaytestException($"Progress went backwards: {name} fell from {before} to {now}.");
        }
        (_earned, _lastRecord) = (earned, text);
    }

    static void RefuseDebt(string name, int amount)
    {
        if (amount < 0)
            throw new PlaytestException($"{name} fell below zero, to {amount}.");
    }

    /// <summary>
    /// The leading 1 keeps a level with neither task done apart from a level that is missing, which
    /// reads as 0. Names must be unique, or ToDictionary throws.
    /// </summary>
    static IEnumerable<(string Name, int Amount)> Earned(PlayerData record) =>
    [
        ("the newest level", record.lastUnlockChapter * LevelsPerChapterAtMost + record.lastUnlockLevel),
        .. record.levelDatas.Select(won => ($"the stars of level {won.chapter}-{won.id}", 1 + won.task1 + won.task2)),
        .. record.boughtCars.SelectMany(car => new[] { car.carLevel, car.maxSpeedLevel, car.acceleraLevel, car.nitrogenLevel, car.shieldlevel }
            .Select((level, index) => ($"level {index} of vehicle {car.id}", level))),
    ];
}
