/*
 * Plays the game on a real save folder and checks what survives when writing fails, entries are
 * damaged or links are planted. A test usually fills the folder through WriteGenerations, spoils
 * it with a directory, an edit or a link, then opens the game with Playtest.OnDisk and reads the
 * menu, the log and the singletons. The SaveFile that prepares the folder is closed before the
 * game opens it, and a first game before a second. Singletons such as GameManagerEX.Instance then
 * show the game opened last.
 */
using System.Text.Json.Nodes;

namespace Swerve.Tests.Game.Core;

/// <summary>The game on a save on disk, as the program plays it.</summary>
public sealed class SavingTests : IDisposable
{
    const string Toast = "PopupPart/BottomPart/Text";
    const string Coins = "TopPart/CoinPart/TextValue";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("swerve-saving-").FullName;

    /// <summary>
    /// Runs once the test method has returned, when its using declarations have already closed the
    /// game that worked in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(LanguageType.English, "Progress can't be saved right now.", "Progress is being saved again.")]
    [InlineData(LanguageType.Chinese, "当前无法保存进度。", "进度已恢复保存。")]
    public void The_player_is_told_once_that_progress_cannot_be_saved_and_once_that_it_is_again(LanguageType language, string cannot, string again)
    {
        WriteGenerations(Saves.InTheGarage(gold: 300, language: language));

        // Where the save is written before it is renamed into place, a folder stands in the way, even of root.
        var obstacle = Directory.CreateDirectory(Path.Combine(_folder, SaveFile.TemporaryFileName));
        using var game = Playtest.OnDisk(_folder, "Progress could not be saved").OpenMenu();
        var save = (SaveFile)game.Store;
        Assert.False(save.Flush());
        // Flush reports the failure at once, but the toast needs frames to appear, so the game is
        // run until the expected text is seen.
        game.Until(() => game.Sees(Toast) && game.TextOf(Toast) == cannot);
        // After the toast has gone, three more seconds must bring no second one, although the
        // obstacle is still in place.
        game.Until(() => !game.Sees(Toast)).Wait(3);
        Assert.False(game.Sees(Toast));

        obstacle.Delete();
        Assert.True(save.Flush());
        game.Until(() => game.Sees(Toast) && game.TextOf(Toast) == again);
        game.Until(() => !game.Sees(Toast)).Wait(3);
        Assert.False(game.Sees(Toast));
        // The whole outage logs a single error, which the text given to OnDisk lets the game
        // expect.
        Assert.Single(game.ExpectedErrors);
    }

    [Fact]
    public void A_later_failure_is_told_again_though_not_within_a_minute_of_the_last_warning()
    {
        WriteGenerations(Saves.InTheGarage(gold: 300));
        using var game = Playtest.OnDisk(_folder, "Progress could not be saved").OpenMenu();
        var save = (SaveFile)game.Store;
        var toldAt = new List<(string Text, float At)>();
        TimerManager.Instance.UpdateEvent += () =>
        {
            // A toast is noted when its text differs from the last one noted, so one that stays up
            // for many frames counts once. Warnings and recoveries alternate, which puts warnings
            // at even indexes and recoveries at odd ones.
            if (game.Sees(Toast) && (toldAt.Count == 0 || toldAt[^1].Text != game.TextOf(Toast)))
                toldAt.Add((game.TextOf(Toast), Time.RealNow));
        };

        for (var failure = 0; failure < 2; failure++)
        {
            // Once all is written, and until the next frame, the writing thread leaves the temporary file's place empty.
            Assert.True(save.Flush());
            var obstacle = Directory.CreateDirectory(Path.Combine(_folder, SaveFile.TemporaryFileName));
            // Gives the save something new to write, and the step passes it on before Flush.
            // Without a change there might be nothing for the obstacle to stop.
            GameManagerEX.Instance.ModifyGold(1);
            game.Step();
            Assert.False(save.Flush());
            // The second warning is held back until SecondsBetweenWarnings have passed, hence a
            // limit of twice that. The obstacle stays until then, so the failure still holds when
            // the warning falls due. The counts waited for are 1 and 2 in the first round, 3 and 4
            // in the second.
            game.Until(() => toldAt.Count == 2 * failure + 1, withinSeconds: 2 * SaveWarning.SecondsBetweenWarnings);
            obstacle.Delete();
            Assert.True(save.Flush());
            game.Until(() => toldAt.Count == 2 * failure + 2);
        }

        Assert.Equal(["Progress can't be saved right now.", "Progress is being saved again."], toldAt.Select(told => told.Text).Distinct());
        var warnings = toldAt.Where((_, index) => index % 2 == 0).Select(told => told.At).ToList();
        // Pairs each warning with the one after it; two outages give one gap to measure.
        Assert.All(warnings.Zip(warnings.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, SaveWarning.SecondsBetweenWarnings, float.MaxValue));
        Assert.Equal(2, game.ExpectedErrors.Count);
    }

    const string Broken = """{"gold":12,""";

    /// <summary>
    /// Each kind of lost record, cut off, empty or absent, is tried with a sound and an unsound
    /// older save. Chapter 2 with 500 gold can come only from the older record, and chapter 1 with
    /// no gold only from a new one.
    /// </summary>
    [Theory]
    [InlineData(Broken, true, 2, 500, "the one of the save before is used")]
    [InlineData(Broken, false, 1, 0, "a new one is started")]
    [InlineData("", true, 2, 500, "the one of the save before is used")]
    [InlineData("", false, 1, 0, "a new one is started")]
    [InlineData(null, true, 2, 500, "the one of the save before is used")]
    [InlineData(null, false, 1, 0, "a new one is started")]
    public void A_record_that_is_lost_is_taken_from_the_save_before_when_that_reads(string? newerRecord, bool isOlderSound, int chapter, int gold, string words)
    {
        var older = Saves.InTheGarage(chapter: 2, level: 3, gold: 500);
        // A lone NUL character is not JSON, so neither save has a record that reads.
        if (!isOlderSound)
            older.Values.Strings[GameManagerEX.PlayerDataKey] = "\0";
        var newer = Saves.InTheGarage(chapter: 2, level: 3, gold: 500);
        // Removed first, so that a null case leaves no entry at all, which differs from an entry
        // holding an empty text.
        newer.Values.Strings.Remove(GameManagerEX.PlayerDataKey);
        if (newerRecord is not null)
            newer.Values.Strings[GameManagerEX.PlayerDataKey] = newerRecord;
        WriteGenerations(older, newer);

        // The block closes this game before the folder is opened again below, so the second launch
        // reads what the first one saved.
        using (var game = Playtest.OnDisk(_folder).OpenMenu())
        {
            var record = GameManagerEX.Instance.playerData;
            Assert.Equal((chapter, gold), (record.lastUnlockChapter, record.gold));
            Assert.Equal($"{gold}", game.TextOf(Coins));
            // A copy is set aside when there was some text to keep; an empty or absent record
            // leaves none.
            Assert.Equal(newerRecord is { Length: > 0 } ? newerRecord : "", Preferences.GetString(GameManagerEX.UnreadablePlayerDataKey + 1));
            Assert.Contains(game.LogLines, line => line.StartsWith("The player record") && line.EndsWith(words + "."));
        }

        // What the game made of it is saved, and reads again without a word.
        using var again = Playtest.OnDisk(_folder).OpenMenu();
        Assert.Equal((chapter, gold), (GameManagerEX.Instance.playerData.lastUnlockChapter, GameManagerEX.Instance.playerData.gold));
        Assert.DoesNotContain(again.LogLines, line => line.StartsWith("The player record"));
    }

    [Fact]
    public void A_first_launch_has_no_record_to_lose()
    {
        // The folder is still empty. Waiting for IsFirstIn to clear lets the launch create its
        // record before the record is read.
        using var game = Playtest.OnDisk(_folder).Until(() => !PlayerPrefsTools.IsFirstIn);
        Assert.Equal(10, GameManagerEX.Instance.playerData.energy);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("The player record") || line.StartsWith("The save"));
    }

    // A player in chapter 3 with 5000 gold and three vehicles.
    static MemoryStore Player => Saves.InTheGarage(chapter: 3, level: 4, gold: 5000, energy: 4, vehicles: [1, 3, 5]);

    /// <summary>
    /// A quoted "3" and 2.0 still stand for whole numbers and are taken, though logged. 5000000000
    /// is beyond the range of an int, so the level becomes 4, the newest one unlocked. "many", and
    /// a number among the strings, leave no entry.
    /// </summary>
    [Theory]
    [InlineData("ints", GameManagerEX.UseVehicleKey, "\"3\"", 3)]
    [InlineData("ints", GameManagerEX.CurLevelKey, "2.0", 2)]
    [InlineData("ints", GameManagerEX.CurLevelKey, "5000000000", 4)]
    [InlineData("ints", PlayerPrefsName.PassCount, "\"many\"", null)]
    [InlineData("strings", GameManagerEX.UnreadablePlayerDataKey + "1", "7", null)]
    public void An_entry_beside_the_record_that_cannot_be_read_costs_only_itself(string table, string key, string entry, int? kept)
    {
        WriteGenerations(Player);
        EditFile(file => file[table]![key] = JsonNode.Parse(entry));

        using var game = Playtest.OnDisk(_folder).OpenMenu();
        Assert.Equal((3, 4, "5000"), (GameManagerEX.Instance.playerData.lastUnlockChapter, GameManagerEX.Instance.playerData.lastUnlockLevel, game.TextOf(Coins)));
        // Has is asked first because GetInt alone could not tell a missing entry from a stored
        // zero.
        Assert.Equal(kept, Preferences.Has(key) ? Preferences.GetInt(key) : null);
        Assert.Contains(game.LogLines, line => line.Contains($"\"{table}\".\"{key}\" as {entry}"));
        // One bad entry must not cause the whole file to be set aside.
        Assert.Empty(Directory.GetFiles(_folder, "*unreadable*"));
    }

    /// <summary>
    /// The place is worked out from the levels won. Wins up to level 3 of chapter 3 give level 4,
    /// and chapter 2 won with three stars a level opens chapter 3. With one star a level it does
    /// not, so the place is level 10 of chapter 2 and the stored choice of chapter 3 moves back
    /// too. Without levelDatas no wins are known, and the stored chapter 3 starts at level 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, "lastUnlockChapter", 3, 4, 3, 4)]
    [InlineData(3, 4, 3, "lastUnlockLevel", 3, 4, 3, 4)]
    [InlineData(3, 4, 3, "lastUnlockChapter lastUnlockLevel", 3, 4, 3, 4)]
    [InlineData(3, 1, 3, "lastUnlockChapter lastUnlockLevel", 3, 1, 3, 1)]
    [InlineData(3, 1, 1, "lastUnlockChapter lastUnlockLevel", 2, 10, 2, 1)]
    [InlineData(3, 4, 3, "levelDatas lastUnlockLevel", 3, 1, 3, 1)]
    public void A_record_that_lost_its_place_gets_it_back_from_its_wins_and_offers_no_locked_level(
        int chapter, int level, int starsPerLevel, string missing, int newestChapter, int newestLevel, int offeredChapter, int offeredLevel)
    {
        WriteGenerations(Saves.InTheGarage(chapter, level, gold: 5000, starsPerLevel: starsPerLevel, vehicles: [1, 3, 5]));
        EditRecord(record => Array.ForEach(missing.Split(' '), member => record.Remove(member)));

        using var game = Playtest.OnDisk(_folder).OpenMenu();
        var (record, state) = (GameManagerEX.Instance.playerData, GameManagerEX.Instance);
        Assert.Equal((newestChapter, newestLevel), (record.lastUnlockChapter, record.lastUnlockLevel));
        Assert.Equal((offeredChapter, offeredLevel), (state.CurLevelChapter, state.CurLevel));
        Assert.Equal("5000", game.TextOf(Coins));
        // Where several members are removed, the log is checked for the last one named.
        Assert.Contains(game.LogLines, line => line.StartsWith($"The save's \"{missing.Split(' ')[^1]}\" is missing"));
    }

    /// <summary>
    /// Player has 4 energy, so a 10 can come only from the mending, and the 4 in the last case
    /// shows that a bad vehicle leaves the energy alone.
    /// </summary>
    [Theory]
    [InlineData("energy", null, 10, "The save's \"energy\" is missing; 10 is used instead.")]
    [InlineData("energy", "null", 10, "The save's \"energy\" is null, which cannot be read as it stands; 10 is used instead.")]
    [InlineData("boughtCars", """[{"id":1,"carLevel":1,"acceleraLevel":1,"maxSpeedLevel":1,"nitrogenLevel":1,"shieldlevel":1},{"id":3,"carLevel":1,"acceleraLevel":99,"maxSpeedLevel":1,"nitrogenLevel":1,"shieldlevel":1}]""", 4,
        "The save's \"boughtCars[1].acceleraLevel\" of vehicle 3 is 99, which is out of range;")]
    public void A_record_member_is_mended_as_a_new_player_would_have_it_and_named(string member, string? edited, int energy, string logged)
    {
        WriteGenerations(Player);
        EditRecord(record =>
        {
            record.Remove(member);
            // A C# null leaves the member missing. The text "null" parses to a null node, and
            // assigning that stores a JSON null, which is logged in other words.
            if (edited is not null)
                record[member] = JsonNode.Parse(edited);
        });

        using var game = Playtest.OnDisk(_folder).OpenMenu();
        Assert.Equal(energy, GameManagerEX.Instance.playerData.energy);
        Assert.Equal($"{energy}/{GameConfig.MAX_ENERGY_COUNT}", game.TextOf("TopPart/OilPart/TextValue"));
        Assert.Contains(game.LogLines, line => line.StartsWith(logged));
    }

    /// <summary>
    /// Writing through a link would change a victim that exists, or create one behind a dangling
    /// link, so both are tried for each name.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.TemporaryFileName, false)]
    [InlineData(SaveFile.TemporaryFileName, true)]
    [InlineData("running.lock", false)]
    [InlineData("running.lock", true)]
    [InlineData(LogFile.FileName, false)]
    [InlineData(LogFile.FileName, true)]
    public void A_link_planted_among_the_saved_files_is_never_written_through(string name, bool isDangling)
    {
        var victim = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName, "victim");
        if (!isDangling)
            File.WriteAllText(victim, "untouched");
        WriteGenerations(Player);
        // A link cannot be created where a file stands, and File.Delete accepts a name that is not
        // there.
        File.Delete(Path.Combine(_folder, name));
        File.CreateSymbolicLink(Path.Combine(_folder, name), victim);

        using (var log = new LogFile(_folder, TextWriter.Null))
        using (var game = Playtest.OnDisk(_folder).OpenMenu())
        {
            GameManagerEX.Instance.ModifyGold(5);
            game.Step();
            Assert.True(((SaveFile)game.Store).Flush());
            log.Write(LogLevel.Info, "written");
        }

        Assert.Equal(isDangling ? null : "untouched", File.Exists(victim) ? File.ReadAllText(victim) : null);
        // Refusing to write would also spare the victim, so the log text and, below, the five
        // added gold must be found in the folder.
        Assert.Contains("written", File.ReadAllText(Path.Combine(_folder, LogFile.FileName)));
        using var again = Playtest.OnDisk(_folder).OpenMenu();
        Assert.Equal("5005", again.TextOf(Coins));
    }

    /// <summary>Changes the file in the folder as an edit or damage would, outside the game.</summary>
    void EditFile(Action<JsonNode> edit)
    {
        var path = Path.Combine(_folder, SaveFile.FileName);
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        edit(file);
        File.WriteAllText(path, file.ToJsonString());
    }

    /// <summary>
    /// The record is JSON text held as a string inside the file's own JSON, so it is parsed a
    /// second time and must go back as a string.
    /// </summary>
    void EditRecord(Action<JsonObject> edit) => EditFile(file =>
    {
        var record = JsonNode.Parse((string)file["strings"]![GameManagerEX.PlayerDataKey]!)!.AsObject();
        edit(record);
        file["strings"]![GameManagerEX.PlayerDataKey] = record.ToJsonString();
    });

    /// <summary>Leaves the last of the saves in the folder's file, and the one before it as the previous save.</summary>
    void WriteGenerations(params MemoryStore[] saves)
    {
        // Any message from the SaveFile becomes an exception, so trouble while preparing the
        // folder is not mistaken for the behaviour under test.
        using var disk = new SaveFile(_folder, (_, message) => throw new InvalidOperationException(message));
        foreach (var save in saves)
        {
            // Flushing after each Store makes every save a write of its own, which turns the one
            // before it into the previous save. The order of the arguments is therefore oldest
            // first.
            disk.Store(save.Values);
            Assert.True(disk.Flush());
        }
    }
}
