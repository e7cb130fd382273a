namespace Swerve.Tests.Game.Core;

/// <summary>The game on a save on disk, as the program plays it.</summary>
public sealed class SavingTests : IDisposable
{
    const string Toast = "PopupPart/BottomPart/Text";

    readonly string _folder = Directory.CreateTempSubdirectory("swerve-saving-").FullName;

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
        game.Until(() => game.Sees(Toast) && game.TextOf(Toast) == cannot);
        game.Until(() => !game.Sees(Toast)).Wait(3);
        Assert.False(game.Sees(Toast));

        obstacle.Delete();
        Assert.True(save.Flush());
        game.Until(() => game.Sees(Toast) && game.TextOf(Toast) == again);
        game.Until(() => !game.Sees(Toast)).Wait(3);
        Assert.False(game.Sees(Toast));
        Assert.Single(game.ExpectedErrors);
    }

    [Theory]
    [InlineData(true, 2, 500, "the one of the save before is used")]
    [InlineData(false, 1, 0, "a new one is started")]
    public void A_record_that_is_no_json_is_taken_from_the_save_before_when_that_reads(bool isOlderSound, int chapter, int gold, string words)
    {
        const string Broken = """{"gold":12,""";
        var older = Saves.InTheGarage(chapter: 2, level: 3, gold: 500);
        if (!isOlderSound)
            older.Values.Strings[GameManagerEX.PlayerDataKey] = "\0";
        var newer = Saves.InTheGarage(chapter: 2, level: 3, gold: 500);
        newer.Values.Strings[GameManagerEX.PlayerDataKey] = Broken;
        WriteGenerations(older, newer);

        using var game = Playtest.OnDisk(_folder).OpenMenu();
        var record = GameManagerEX.Instance.playerData;
        Assert.Equal((chapter, gold), (record.lastUnlockChapter, record.gold));
        Assert.Equal($"{gold}", game.TextOf("TopPart/CoinPart/TextValue"));
        Assert.Equal(Broken, Preferences.GetString(GameManagerEX.UnreadablePlayerDataKey + 1));
        Assert.Contains(game.LogLines, line => line.StartsWith("The player record could not be read") && line.EndsWith(words + "."));
    }

    /// <summary>Leaves the last of the saves in the folder's file, and the one before it as the previous save.</summary>
    void WriteGenerations(params MemoryStore[] saves)
    {
        using var disk = new SaveFile(_folder, (_, message) => throw new InvalidOperationException(message));
        foreach (var save in saves)
        {
            disk.Store(save.Values);
            Assert.True(disk.Flush());
        }
    }
}
