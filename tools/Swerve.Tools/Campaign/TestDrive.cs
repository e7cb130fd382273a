namespace Swerve.Tools;

/// <summary>Plays one level directly, with a vehicle that can be had by then.</summary>
public static class TestDrive
{
    /// <summary>"1-1" to "7-20".</summary>
    public static IEnumerable<string> LevelNames =>
        Saves.ChapterSizes.SelectMany((size, chapter) => Enumerable.Range(1, size).Select(level => $"{chapter + 1}-{level}"));

    /// <param name="skill">Null for a driver who never swipes.</param>
    /// <param name="power">By default the level's recommendation.</param>
    /// <param name="share">Of the level's recommendation, when no power is given.</param>
    public static RaceResult Run(string level, int seed, Skill? skill, int? power = null, float share = 1)
    {
        using var game = Playtest.Race(level, seed: seed, save: Saves.InTheGarage(), prepare: chosen =>
            CarManager.Instance.CurUseCarConfig = new Earnings(chosen.levelIndex).VehicleFor(chosen, power ?? RaceStart.RecommendedPower * share));
        return RaceResult.Of(game.SkipIntro(), skill is null ? null : new Autopilot(game, seed, skill));
    }
}
