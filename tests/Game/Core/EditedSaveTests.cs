/*
 * Puts senseless, missing or outdated values into a save, launches the game on it and checks that
 * the menu is still reached and which values are then used and stored. The store stays in the
 * test's hands, so it can be read again after the launch. AssertReachesTheMenuNaming does the
 * launch and the log check for the repair tests, and RecordIn parses the player's record out of
 * the store.
 */
using System.Text.Json.Nodes;

namespace Swerve.Tests.Game.Core;

public sealed class EditedSaveTests
{
    /// <summary>
    /// Builds a new store at each read, so a test must keep the one it edits in a local variable.
    /// </summary>
    static MemoryStore Sound => Saves.InTheGarage(chapter: 2, level: 3, gold: 500, vehicles: [1, 16]);

    /// <summary>
    /// Numbers out of range go to the nearest limit: -5 gold gives 0 and 5000000000 gives
    /// 999999999. A quoted "250" is read as a number and 12.9 is cut to 12, while words, null and
    /// lists give 0 for gold or energy. An unusable chapter or level comes back as 2 or 3, the
    /// progress Sound was built with. In lists, unknown ids and repeats are dropped, and a vehicle
    /// without levels gets 1 for each.
    /// </summary>
    [Theory]
    [InlineData("gold", "-5", "0")]
    [InlineData("gold", "2147483647", "999999999")]
    [InlineData("gold", "5000000000", "999999999")]
    [InlineData("gold", "\"250\"", "250")]
    [InlineData("gold", "\"lots\"", "0")]
    [InlineData("gold", "12.9", "12")]
    [InlineData("gold", "null", "0")]
    [InlineData("energy", "-1", "0")]
    [InlineData("energy", "[3]", "0")]
    [InlineData("lastUnlockChapter", "99", "7")]
    [InlineData("lastUnlockChapter", "true", "2")]
    [InlineData("lastUnlockLevel", "0", "3")]
    [InlineData("boughtCars", """[null,{"id":28},{"id":-1}]""", "[]")]
    [InlineData("boughtCars", "null", "[]")]
    [InlineData("boughtCars", "{}", "[]")]
    [InlineData("boughtCars", """[{"id":1,"carLevel":"2","acceleraLevel":1,"maxSpeedLevel":1,"nitrogenLevel":1,"shieldlevel":1},7,{"id":16}]""",
        """[{"id":1,"carLevel":2,"acceleraLevel":1,"maxSpeedLevel":1,"nitrogenLevel":1,"shieldlevel":1},{"id":16,"carLevel":1,"acceleraLevel":1,"maxSpeedLevel":1,"nitrogenLevel":1,"shieldlevel":1}]""")]
    [InlineData("levelDatas", """[{"chapter":8,"id":1},{"chapter":1,"id":2},{"chapter":1,"id":2}]""", """[{"chapter":1,"id":2,"task1":0,"task2":0}]""")]
    [InlineData("levelDatas", "\"none\"", "[]")]
    public void A_senseless_member_of_the_record_is_named_in_the_log_and_repaired_and_the_rest_kept(string member, string edited, string repaired)
    {
        var save = Sound;
        var sound = RecordIn(save);
        // The edit goes into a clone, because the untouched record is needed below to compare the
        // other members.
        var record = sound.DeepClone();
        // Parsing "null" yields a C# null, and assigning that stores a JSON null rather than
        // removing the member.
        record[member] = JsonNode.Parse(edited);
        save.Values.Strings[GameManagerEX.PlayerDataKey] = record.ToJsonString();

        using var game = AssertReachesTheMenuNaming(member, save);
        var kept = RecordIn(save);
        Assert.Equal(repaired, kept[member]!.ToJsonString());

        // The menu starts the fuel's countdown afresh for a full tank.
        var others = sound.AsObject().Where(other => other.Key != member && other.Key != "LastRecoveryEnergyTime");
        Assert.All(others, other => Assert.Equal(other.Value!.ToJsonString(), kept[other.Key]!.ToJsonString()));
        // The menu must show the repaired amount, so the repair has to come before the gold is
        // displayed.
        Assert.Equal($"{kept["gold"]}", game.TextOf("TopPart/CoinPart/TextValue"));
    }

    [Theory]
    [InlineData("{}", "gold")]
    [InlineData("""{"gold":300,"lastUnlockChapter":2}""", "lastUnlockLevel")]
    public void A_record_short_of_members_keeps_what_it_has(string text, string missing)
    {
        var save = Sound;
        save.Values.Strings[GameManagerEX.PlayerDataKey] = text;

        using var game = AssertReachesTheMenuNaming(missing, save);
        var original = JsonNode.Parse(text)!;
        // Absent members become 0 gold, chapter 1 and level 1. The second case therefore keeps its
        // 300 gold and chapter 2 but goes to level 1.
        Assert.Equal(((int?)original["gold"] ?? 0, (int?)original["lastUnlockChapter"] ?? 1, 1),
            ((int)RecordIn(save)["gold"]!, (int)RecordIn(save)["lastUnlockChapter"]!, (int)RecordIn(save)["lastUnlockLevel"]!));
        // A record with gaps is still readable, so no copy may be put aside under the first
        // numbered key.
        Assert.False(save.Values.Strings.ContainsKey(GameManagerEX.UnreadablePlayerDataKey + 1));
    }

    /// <summary>
    /// Chapter 6 and level 50 come back as 2 and 3, the newest ones this save has unlocked, and the
    /// chest bar is held between 0 and 99.
    /// </summary>
    [Theory]
    [InlineData(GameManagerEX.CurLevelChapterKey, 6, 2)]
    [InlineData(GameManagerEX.CurLevelKey, 0, 1)]
    [InlineData(GameManagerEX.CurLevelKey, 50, 3)]
    [InlineData(PlayerPrefsName.Debris, -1, 0)]
    [InlineData(PlayerPrefsName.ChestDialogBoxBarNotUI, -50, 0)]
    [InlineData(PlayerPrefsName.ChestDialogBoxBarNotUI, int.MaxValue, 99)]
    [InlineData(PlayerPrefsName.IsFirstStartGameTutorial, 1, 0)]
    [InlineData(GameManagerEX.CarDebrisKey, -40, 0)]
    public void A_senseless_preference_is_named_in_the_log_and_repaired(string key, int edited, int repaired)
    {
        // Fragments are counted per kind, under the key with the kind appended. That text is no
        // constant, so the attribute can't hold it and it is completed here.
        if (key == GameManagerEX.CarDebrisKey)
            key += (CarDebrisType)2;
        var save = Sound.With(key, edited);

        AssertReachesTheMenuNaming(key, save).Dispose();
        Assert.Equal(repaired, save.Values.Ints[key]);
    }

    /// <summary>
    /// An owned vehicle stays in use. For one that is not owned, another of its kind steps in: 5
    /// gives the owned 1 or 3, while 17 and 25 give 16 and 21, which are lent and need not be
    /// owned. The ids -3 and 99 fall back to an owned vehicle.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 16 }, -3, 1)]
    [InlineData(new[] { 1, 16 }, 5, 1)]
    [InlineData(new[] { 3, 16 }, 5, 3)]
    [InlineData(new[] { 3 }, 17, 16)]
    [InlineData(new[] { 3 }, 25, 21)]
    [InlineData(new[] { 3 }, 99, 3)]
    [InlineData(new[] { 3 }, 16, 16)]
    [InlineData(new[] { 3, 5 }, 5, 5)]
    public void The_vehicle_in_use_is_one_that_is_owned_or_lent_for_its_kind(int[] owned, int stored, int used)
    {
        var save = Saves.InTheGarage(chapter: 2, level: 3, vehicles: owned).With(GameManagerEX.UseVehicleKey, stored);
        using var game = Playtest.Launch(save).OpenMenu();

        Assert.Equal((used, used), (save.Values.Ints[GameManagerEX.UseVehicleKey], CarManager.Instance.CurUseCarConfig!.carId));
        // The log must name the key exactly when the stored id was changed, so a valid choice
        // passes without a message.
        Assert.Equal(used != stored, game.LogLines.Any(line => line.StartsWith($"The save's \"{GameManagerEX.UseVehicleKey}\"")));
    }

    /// <summary>
    /// A stored 1 or 2 wins over the system's language and is kept. With 9, -5 or 0 the system's
    /// language decides, and the null expected for the store means that the key is gone.
    /// </summary>
    [Theory]
    [InlineData(9, "zh", null, "开始比赛")]
    [InlineData(9, "en", null, "START")]
    [InlineData(-5, "en", null, "START")]
    [InlineData(0, "zh-TW", null, "开始比赛")]
    [InlineData(1, "en", 1, "开始比赛")]
    [InlineData(2, "zh", 2, "START")]
    public void A_stored_language_counts_only_when_it_is_one_else_the_systems_does(int stored, string system, int? kept, string start)
    {
        var save = Sound.With(LanguageManager.PLAYER_PREFS_NAME, stored);
        using var game = Playtest.Launch(save, configure: options => options with { SystemLanguage = system }).OpenMenu();

        Assert.Equal(start, game.TextOf("MatchPart/ButtonStart/Text"));
        Assert.Equal(kept, save.Values.Ints.TryGetValue(LanguageManager.PLAYER_PREFS_NAME, out var value) ? value : null);
    }

    static JsonNode RecordIn(MemoryStore save) => JsonNode.Parse(save.Values.Strings[GameManagerEX.PlayerDataKey])!;

    /// <summary>
    /// Returns the game still running, and the caller must dispose it. If the launch or the check
    /// fails, the caller never gets the game, so it is disposed here before the exception goes on.
    /// </summary>
    static Playtest AssertReachesTheMenuNaming(string name, MemoryStore save)
    {
        var game = Playtest.Launch(save);
        try
        {
            // The log may name the member itself or one entry of a list, in which case a bracket
            // follows the name instead of the closing quote.
            Assert.Contains(game.OpenMenu().LogLines, line => line.StartsWith($"The save's \"{name}\"") || line.StartsWith($"The save's \"{name}["));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
