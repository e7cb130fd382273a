using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>Races of the last chapter, in every place, driven by the autopilot.</summary>
static class RaceBench
{
    const int Seed = 1;
    const float SettlingSeconds = 4, DrawnSeconds = 10, UndrawnSeconds = 40;

    static readonly string[] Levels = ["7-3", "7-12", "7-4", "7-9", "7-16", "7-20"];

    public static IEnumerable<Figure> Drawn()
    {
        using var display = new Display();
        foreach (var level in Levels)
        {
            using var game = Enter(level, Renderer.Prepare);
            var pilot = new Autopilot(game, Seed);
            using (new FrameMeter(game, display))
                Drive(game.Step().SkipIntro(), pilot, SettlingSeconds);

            var fullCollections = GC.CollectionCount(GC.MaxGeneration);
            using var meter = new FrameMeter(game, display);
            Drive(game, pilot, DrawnSeconds);
            fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;

            var race = $"{level} {Scene.Name}";
            yield return Figure.AtMost(14, "ms", $"{race}: median frame", meter.Median, meter.Work);
            yield return Figure.AtMost(2 * meter.Median, "ms", $"{race}: 99th percentile", meter.Percentile(99), $"longest {meter.Longest:0} ms of {meter.Frames}");
            yield return Figure.AtMost(1024, "B", $"{race}: allocated a frame", Math.Round(meter.BytesPerFrame));
            yield return Figure.AtMost(0, "", $"{race}: full collections", fullCollections);
        }
    }

    public static IEnumerable<Figure> Undrawn()
    {
        foreach (var level in Levels)
        {
            using var game = Enter(level).SkipIntro();
            using var meter = new FrameMeter(game);
            Drive(game, new Autopilot(game, Seed), UndrawnSeconds);
            yield return Figure.AtLeast(100, "x", $"{level} {Scene.Name}: undrawn, over real time", Math.Round(meter.TimesRealTime), $"{meter.Frames} frames");
        }
    }

    /// <summary>Lets the autopilot drive for some seconds, or until the race is decided.</summary>
    public static void Drive(Playtest game, Autopilot pilot, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end && Time.Scale > 0 && game.Referee.gameState is not (GameState.GameOver or GameState.PreGameOver);)
            pilot.Drive();
    }

    static Playtest Enter(string level, Func<AppOptions, AppOptions>? configure = null) => Playtest.Race(
        level, seed: Seed, save: Saves.InTheGarage(), configure: configure,
        prepare: chosen => CarManager.Instance.CurUseCarConfig = new Earnings(chosen.levelIndex).VehicleFor(chosen, RaceStart.RecommendedPower));
}
