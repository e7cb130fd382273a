/*
 * Checks that saved preferences survive damage, failed writes and a second copy of the game, and
 * that the log file keeps to its bound. Each test works in a temporary folder of its own. SaveGold
 * opens, stores and closes a save, Open leaves one open for the test, and GoldIn reads the file
 * directly, past the code under test. Storing only hands over a state, and the writing may happen
 * on another thread, so tests either flush, close or wait up to Patience. Messages collect in
 * _log, where their number matters as much as their text.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swerve.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string _folder = Directory.CreateTempSubdirectory("swerve-save-").FullName;
    /// <summary>
    /// A queue that can be filled from the writing thread while the test reads it.
    /// </summary>
    readonly ConcurrentQueue<(LogLevel Level, string Message)> _log = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_frames_writes_reach_the_disk_unasked_and_later_ones_on_closing()
    {
        // The app is declared last and so disposed first, which leaves the save open to take the
        // final values.
        using (var save = Open())
        using (var app = new App(new AppOptions { Preferences = save }))
        {
            Preferences.SetInt("gold", 7);
            Preferences.SetFloat("due", 1.5e17f);
            Preferences.SetString("name", "飞\"车");
            // Setting a value touches only memory until a frame has run.
            Assert.Empty(save.Load().Ints);

            app.Step(0.02f);
            Assert.True(SpinWait.SpinUntil(() => GoldIn(SaveFile.FileName) == 7, Patience));
            Preferences.SetInt("gold", 8);
        }

        using var reopened = Open();
        var values = reopened.Load();
        Assert.Equal((8, 1.5e17f, "飞\"车"), (values.Ints["gold"], values.Floats["due"], values.Strings["name"]));
        // Each write makes the save before it the previous one, so 7 stands behind the 8 written
        // on closing.
        Assert.Equal(7, GoldIn(SaveFile.PreviousFileName));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("""{"ints": {"gold": 2""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": null, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {"gold": 2}, "strings": {}}""")]
    public void An_unreadable_save_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        SaveGold(1);
        for (var round = 0; round < 2; round++)
        {
            // Pushes a good save into the place of the previous one before the newest is damaged.
            SaveGold(1);
            File.WriteAllText(PathOf(SaveFile.FileName), damage);
            using var save = Open();
            Assert.Equal(1, save.Load().Ints["gold"]);
        }

        SaveGold(3);
        // Both rounds leave a file of their own, so the second damaged save did not overwrite the
        // first.
        Assert.Equal([damage, damage], Directory.GetFiles(_folder, "*unreadable*").Select(File.ReadAllText));
        Assert.Equal(2, _log.Count(entry => entry is { Level: LogLevel.Warning, Message: var message } && message.Contains("could not be read and was set aside")));
        // The damaged file was moved out of the way and never became the previous save, which
        // still holds 1.
        Assert.Equal((3, 1), (GoldIn(SaveFile.FileName), GoldIn(SaveFile.PreviousFileName)));
    }

    /// <summary>
    /// The last column is what is left of the entry, or null if it is dropped. Numbers in quotes
    /// are taken, fractions are cut towards zero so that -7.9 gives -7, and numbers too big stop at
    /// the limit of the type. No such change is silent: each is logged.
    /// </summary>
    [Theory]
    [InlineData("ints", "\"3\"", "3")]
    [InlineData("ints", "2.0", "2")]
    [InlineData("ints", "-7.9", "-7")]
    [InlineData("ints", "5000000000", "2147483647")]
    [InlineData("ints", "\"many\"", null)]
    [InlineData("ints", "null", null)]
    [InlineData("ints", "[4]", null)]
    [InlineData("floats", "\"1.5\"", "1.5")]
    [InlineData("floats", "1e39", "3.4028235E+38")]
    [InlineData("floats", "{}", null)]
    [InlineData("strings", "null", null)]
    [InlineData("strings", "7", null)]
    public void An_entry_that_is_not_of_its_tables_kind_costs_only_itself_and_is_named(string table, string entry, string? kept)
    {
        SaveGold(1);
        // The previous save holds 1 and this one 2, so the 2 found at the end proves that one bad
        // entry did not send the reader to the previous file.
        SaveGold(2);
        var file = JsonNode.Parse(File.ReadAllText(PathOf(SaveFile.FileName)))!;
        file[table]!["odd"] = JsonNode.Parse(entry);
        File.WriteAllText(PathOf(SaveFile.FileName), file.ToJsonString());

        using var save = Open();
        var values = save.Load();
        // Looks through all three tables, so an entry that landed in the wrong one would be seen
        // too.
        var read = values.Ints.TryGetValue("odd", out var whole) ? $"{whole}"
            : values.Floats.TryGetValue("odd", out var number) ? $"{number}"
            : values.Strings.GetValueOrDefault("odd");
        Assert.Equal((kept, 2), (read, values.Ints["gold"]));
        Assert.Contains($"\"{table}\".\"odd\" as {entry}", Assert.Single(_log).Message);
        Assert.Empty(Directory.GetFiles(_folder, "*unreadable*"));
    }

    [Fact]
    public void Entries_of_their_own_kind_are_read_without_a_word_and_written_back_alike()
    {
        // The edges of each kind: the limits of int, the floats JSON has no number for, an empty
        // string, and text with a quote and a line break.
        var values = new PreferenceSet
        {
            Ints = { ["least"] = int.MinValue, ["most"] = int.MaxValue },
            Floats = { ["none"] = float.NaN, ["up"] = float.PositiveInfinity, ["down"] = float.NegativeInfinity, ["due"] = 1.3e17f },
            Strings = { ["empty"] = "", ["name"] = "飞\"车\n" },
        };
        using (var save = Open())
            save.Store(values);
        var text = File.ReadAllText(PathOf(SaveFile.FileName));

        using (var save = Open())
        {
            var read = save.Load();
            Assert.Equal(values.Ints, read.Ints);
            Assert.Equal(values.Floats, read.Floats);
            Assert.Equal(values.Strings, read.Strings);
            save.Store(new PreferenceSet().CopyFrom(read));
        }
        // Compares the whole text, so the order and spelling of the entries must also survive
        // being read and written again.
        Assert.Equal(text, File.ReadAllText(PathOf(SaveFile.FileName)));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_previous_save_that_cannot_be_read_is_named_in_the_log()
    {
        SaveGold(1);
        File.WriteAllText(PathOf(SaveFile.PreviousFileName), "\0");
        using var save = Open();
        Assert.Null(save.LoadPrevious());
        Assert.Contains(SaveFile.PreviousFileName, Assert.Single(_log, entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_is_reported_once_and_is_tried_again()
    {
        SaveGold(1);
        using var save = Open();
        // A folder of this name stands where the temporary file would go, so the write fails
        // before it touches the save.
        var obstacle = Directory.CreateDirectory(PathOf(SaveFile.TemporaryFileName));

        save.Store(Gold(2));
        // A single | runs both flushes, where || would also do but && would stop at the first
        // false; two failures must still give one message.
        Assert.False(save.Flush() | save.Flush());
        Assert.Equal(1, GoldIn(SaveFile.FileName));
        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);

        obstacle.Delete();
        // Nothing is stored or flushed after the obstacle has gone, so the save must try again by
        // itself.
        Assert.True(SpinWait.SpinUntil(() => GoldIn(SaveFile.FileName) == 2, Patience));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_once_and_taken_once_it_can_be()
    {
        // A file cannot hold a folder, so no save folder can be made beneath this path until the
        // file is deleted.
        var blocker = PathOf("blocker");
        File.WriteAllText(blocker, "");
        var folder = Path.Combine(blocker, "save");
        using var save = new SaveFile(folder, (level, message) => _log.Enqueue((level, message)));
        Assert.True(save.IsFailing);
        // With no folder to read from, loading gives an empty set and does not throw.
        Assert.Empty(save.Load().Ints);

        save.Store(Gold(4));
        Assert.False(save.Flush() | save.Flush());
        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);

        File.Delete(blocker);
        // Makes the folder and writes the 4 that was stored while it could not be made.
        Assert.True(save.Flush());
        Assert.False(save.IsFailing);
        Assert.True(File.Exists(Path.Combine(folder, SaveFile.FileName)));
        // The folder is claimed against a second copy even though that could not be done in the
        // constructor.
        Assert.Throws<SaveInUseException>(() => new SaveFile(folder, (_, _) => { }));
        Assert.Single(_log);
    }

    [Theory]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(DllNotFoundException))]
    [InlineData(typeof(EntryPointNotFoundException))]
    public void The_folder_is_synced_once_the_new_save_is_in_place_and_a_failed_sync_is_a_failed_save(Type failure)
    {
        SaveGold(1);
        List<int?> seen = [];
        using var save = new SaveFile(_folder, (level, message) => _log.Enqueue((level, message)), folder =>
        {
            Assert.Equal(_folder, folder);
            // Notes what the file holds at the moment of the sync, which shows whether the new
            // save was already in place.
            seen.Add(GoldIn(SaveFile.FileName));
            if (seen.Count == 1)
                throw (Exception)Activator.CreateInstance(failure, "The disk is gone.")!;
        });

        // The writing thread may take either attempt, and the first one fails.
        save.Store(Gold(2));
        Assert.True(SpinWait.SpinUntil(save.Flush, Patience));
        // Exactly two syncs, the failed one and its repeat, and both found the new save.
        Assert.Equal([2, 2], seen);
        Assert.Contains("The disk is gone.", Assert.Single(_log).Message);
    }

    [Fact]
    public void The_file_holds_a_whole_state_at_every_moment_of_writing()
    {
        // Gives the reader a file to find from its first look.
        SaveGold(0);
        using var save = Open();
        var writer = new Thread(() =>
        {
            for (var gold = 1; gold <= 30; gold++)
            {
                save.Store(Gold(gold));
                save.Flush();
            }
        });
        List<int?> seen = [];
        writer.Start();
        while (writer.IsAlive)
            seen.Add(GoldIn(SaveFile.FileName));

        // A missing file would give null, and a half-written one would make GoldIn throw.
        Assert.DoesNotContain(null, seen);
        // The values may repeat or skip but must not go back, as they would if an older save
        // showed through.
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_closed()
    {
        using (Open())
            Assert.Throws<SaveInUseException>(Open);
        // Opens without an exception only if closing the first copy has released the folder.
        Open().Dispose();
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound_and_repeats_errors()
    {
        var errors = new StringWriter();
        using (var log = new LogFile(_folder, errors, maxBytes: 2000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(LogLevel.Info, $"line {i}");
            log.Write(LogLevel.Error, "it broke");
        }

        // 500 lines are far more than 2000 bytes, so old ones had to go. The lower limit shows
        // that a good part was kept.
        Assert.InRange(new FileInfo(PathOf(LogFile.FileName)).Length, 900, 2000);
        Assert.EndsWith("line 499", File.ReadAllLines(PathOf(LogFile.FileName))[^2]);
        // Only the error was repeated here, and without whatever precedes the message in the file.
        Assert.Equal("it broke", errors.ToString().Trim());

        // The next run begins a log of its own, and the one before stays beside it, as after a crash.
        using (var log = new LogFile(_folder, errors))
            log.Write(LogLevel.Info, "next run");
        Assert.EndsWith("next run", Assert.Single(File.ReadAllLines(PathOf(LogFile.FileName))));
        Assert.EndsWith("it broke", File.ReadAllLines(PathOf(LogFile.PreviousFileName))[^1]);
    }

    static PreferenceSet Gold(int gold) => new() { Ints = { ["gold"] = gold } };

    SaveFile Open() => new(_folder, (level, message) => _log.Enqueue((level, message)));

    string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>
    /// Closing the save writes what was stored, so the file is complete when this returns.
    /// </summary>
    void SaveGold(int gold)
    {
        using var save = Open();
        save.Store(Gold(gold));
    }

    /// <summary>
    /// Gives null only if there is no such file. Broken JSON or a missing entry throws and fails
    /// the test.
    /// </summary>
    int? GoldIn(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;
        // Shares writing and deleting, so that this reader does not stop the save from replacing
        // the file meanwhile.
        using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var json = JsonDocument.Parse(file);
        return json.RootElement.GetProperty("ints").GetProperty("gold").GetInt32();
    }
}
