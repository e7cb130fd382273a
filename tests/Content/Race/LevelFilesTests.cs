/*
 * Checks the level database, every scene and the messages for faulty level entries. The first test
 * reads the finished data through the asset store, the second drives a full race in each pairing
 * of place and time of day, and the third hands short JSON texts straight to the parser.
 */
namespace Swerve.Tests.Content.Race;

public class LevelFilesTests
{
    public static TheoryData<string> Scenes =>
        [.. Enum.GetNames<LevelEnviorment>().SelectMany(_ => Enum.GetNames<DayTime>(), (place, time) => $"{place} {time}")];

    [Fact]
    public void The_database_has_the_shape_that_the_game_relies_on()
    {
        using var game = Playtest.Empty();
        var data = Asset.Get<LevelData>(GameConfig.LevelDataConfigPath);
        var levels = data.levelChapters.SelectMany(chapter => chapter.levels).ToList();

        // The chapter sizes add up to 86, the last index expected below. Their running totals 6,
        // 16, 26, 36, 51, 66 and 86 are all boss levels too, so each chapter ends with a boss, and
        // levels 12 and 20 have one midway. Changing one list means changing the others.
        Assert.Equal([6, 10, 10, 10, 15, 15, 20], data.levelChapters.Select(chapter => chapter.levels.Count));
        Assert.Equal(Enumerable.Range(1, 86), levels.Select(level => level.levelIndex));
        Assert.Equal([6, 12, 16, 20, 26, 36, 51, 66, 86], levels.Where(level => level.bossSpawnRule is not null).Select(level => level.levelIndex));
        Assert.Equal(Enumerable.Repeat(LevelModel.EndlessMode, 3), data.endlessModeLevel.Select(level => level.model));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_runs_a_race_with_everything_in_it(string scene)
    {
        using var game = Playtest.Race($$"""
            { "goal": "Race 1", "scene": "{{scene}}", "time": 60, "power": 100, "distance": 3000, "rivals": "club 80",
              "traffic": "busy", "convoy": "bullion", "items": ["coins", "nitro", "time", "ramps", "roadworks"] }
            """);
        game.SkipIntro().Until(() => game.Referee.distance > 700);
        Assert.Equal(scene.Replace(' ', '_'), Scene.Name);
    }

    [Theory]
    [InlineData("\"goal\": \"Overtaking 3\", \"scene\": \"City Day\"", "Overtaking")]
    [InlineData("\"goal\": \"Time\", \"scene\": \"City\"", "time of day")]
    [InlineData("\"goal\": \"Time\", \"scene\": \"City Day\", \"convoy\": \"nope\"", "convoys.json has no \"nope\"")]
    [InlineData("\"goal\": \"Time\", \"scene\": \"City Day\", \"trafic\": \"light\"", "trafic")]
    public void A_mistake_in_a_level_is_named(string entries, string named)
    {
        using var game = Playtest.Empty();
        // Any descendant of SystemException will do, so the parser may throw different types as
        // long as the message holds the expected words.
        var error = Assert.ThrowsAny<SystemException>(() => LevelFiles.Parse($$"""{ "time": 60, "power": 100, {{entries}} }"""));
        Assert.Contains(named, error.Message);
    }
}
