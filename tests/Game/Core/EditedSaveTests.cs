using System.Text.Json.Nodes;

namespace Swerve.Tests.Game.Core;

public sealed class EditedSaveTests
{
    static MemoryStore Sound => Saves.InTheGarage(chapter: 2, level: 3, gold: 500, vehicles: [1, 16]);

    [Theory]
    [InlineData("gold", "-5", "0")]
    [InlineData("gold", "2147483647", "999999999")]
    [InlineData("energy", "-1", "0")]
    [InlineData("lastUnlockChapter", "99", "7")]
    [InlineData("lastUnlockLevel", "0", "1")]
    [InlineData("boughtCars", """[null,{"id":28},{"id":-1}]""", "[]")]
    [InlineData("levelDatas", """[{"chapter":8,"id":1},{"chapter":1,"id":2},{"chapter":1,"id":2}]""", """[{"chapter":1,"id":2,"task1":0,"task2":0}]""")]
    public void A_senseless_member_of_the_record_is_named_in_the_log_and_repaired(string member, string edited, string repaired)
    {
        var save = Sound;
        var record = RecordIn(save);
        record[member] = JsonNode.Parse(edited);
        save.Values.Strings[GameManagerEX.PlayerDataKey] = record.ToJsonString();

        AssertReachesTheMenuNaming(member, save);
        Assert.Equal(repaired, RecordIn(save)[member]!.ToJsonString());
    }

    [Theory]
    [InlineData(GameManagerEX.UseVehicleKey, -3, 1)]
    [InlineData(GameManagerEX.CurLevelChapterKey, 6, 2)]
    [InlineData(GameManagerEX.CurLevelKey, 0, 1)]
    [InlineData(GameManagerEX.CurLevelKey, 50, 10)]
    [InlineData(PlayerPrefsName.Debris, -1, 0)]
    [InlineData(PlayerPrefsName.ChestDialogBoxBarNotUI, -50, 0)]
    [InlineData(PlayerPrefsName.ChestDialogBoxBarNotUI, int.MaxValue, 99)]
    [InlineData(PlayerPrefsName.IsFirstStartGameTutorial, 1, 0)]
    [InlineData(GameManagerEX.CarDebrisKey, -40, 0)]
    [InlineData(LanguageManager.PLAYER_PREFS_NAME, 9, 2)]
    public void A_senseless_preference_is_named_in_the_log_and_repaired(string key, int edited, int repaired)
    {
        if (key == GameManagerEX.CarDebrisKey)
            key += (CarDebrisType)2;
        var save = Sound.With(key, edited);

        AssertReachesTheMenuNaming(key, save);
        Assert.Equal(repaired, save.Values.Ints[key]);
    }

    static JsonNode RecordIn(MemoryStore save) => JsonNode.Parse(save.Values.Strings[GameManagerEX.PlayerDataKey])!;

    static void AssertReachesTheMenuNaming(string name, MemoryStore save)
    {
        using var game = Playtest.Launch(save).OpenMenu();
        Assert.Contains(game.LogLines, line => line.StartsWith($"The save's \"{name}\""));
    }
}
