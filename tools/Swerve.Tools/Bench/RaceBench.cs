/*
 * Measures races of a fixed list of levels and yields the results lazily, so a level runs only
 * once its figures are asked for. Each level gets a playtest of its own: Enter brings it to the
 * race's intro, then Drive lets the autopilot play while a FrameMeter listens. Drawn races share
 * one display and are held to a floor measured on it beforehand; undrawn ones are held to real
 * time.
 */
using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>Races of the last chapter, in every place, driven by the autopilot.</summary>
static class RaceBench
{
    const int Seed = 1;
    const float SettlingSeconds = 4, DrawnSeconds = 10, UndrawnSeconds = 40;
    const double MostSpread = 2, MostBytes = 1024;

    static readonly string[] Levels = ["7-3", "7-12", "7-4", "7-9", "7-16", "7-20"];

    public static IEnumerable<Figure> Drawn()
    {
        using var display = new Display();
        var floor = Floor.Measure(display);
        yield return floor.Figure;
        foreach (var level in Levels)
        {
            using var game = Playtest.Launch(Saves.InTheGarage(), Seed, Renderer.Prepare);
            using var sound = new SoundSink(game);
            Enter(game, level);
            var pilot = new Autopilot(game, Seed);
            // This meter's numbers are discarded; it is here because the meter is what draws, so
            // first-time drawing work falls before the measured stretch.
            using (new FrameMeter(game, display))
                Drive(game.Step().SkipIntro(), pilot, SettlingSeconds);

            var fullCollections = GC.CollectionCount(GC.MaxGeneration);
            using var meter = new FrameMeter(game, display);
            Drive(game, pilot, DrawnSeconds);
            fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;

            var race = $"{level} {Scene.Name}";
            yield return floor.Median($"{race}: median frame", meter, meter.Work);
            yield return floor.Processor($"{race}: a frame over all cores", meter);
            // The limit follows the race's own median: with a median of 10 ms, the 99th percentile
            // may reach 20 ms.
            yield return Figure.AtMost(
                MostSpread * meter.Median, "ms", $"{race}: 99th percentile", meter.Percentile(99), $"longest {meter.Longest:0} ms of {meter.Frames}");
            yield return Figure.AtMost(MostBytes, "B", $"{race}: allocated a frame, all threads", Math.Round(meter.BytesPerFrame));
            yield return Figure.AtMost(0, "", $"{race}: full collections", fullCollections);
        }
    }

    public static IEnumerable<Figure> Undrawn()
    {
        foreach (var level in Levels)
        {
            // Without sound, which would be computed a hundred times faster than it is heard.
            using var game = Enter(Playtest.Launch(Saves.InTheGarage(), Seed), level).SkipIntro();
            using var meter = new FrameMeter(game);
            Drive(game, new Autopilot(game, Seed), UndrawnSeconds);
            // At 100x, 40 seconds of race take 0.4 seconds of measured frames. Rounding comes
            // before the comparison, so 99.6 passes.
            yield return Figure.AtLeast(100, "x", $"{level} {Scene.Name}: undrawn, over real time", Math.Round(meter.TimesRealTime), $"{meter.Frames} frames");
        }
    }

    /// <summary>Lets the autopilot drive for some seconds, or until the race is decided.</summary>
    public static void Drive(Playtest game, Autopilot pilot, float seconds)
    {
        // Only pilot.Drive can move the game's clock on here. A race decided early ends the loop,
        // leaving the meter fewer frames.
        for (var end = Time.Now + seconds; Time.Now < end && Time.Scale > 0 && game.Referee.gameState is not (GameState.GameOver or GameState.PreGameOver);)
            pilot.Drive();
    }

    /// <summary>Goes from a launch straight into a level with the vehicle that it recommends, and returns as its intro begins.</summary>
    static Playtest Enter(Playtest game, string level)
    {
        // Armed before any frame runs, since Until then plays frames until the race has left
        // Prepare.
        new RaceShortcut(level)
        {
            Prepare = chosen => CarManager.Instance.CurUseCarConfig = new Earnings(chosen.levelIndex).VehicleFor(chosen, RaceStart.RecommendedPower),
        }.Arm();
        return game.Until(() => GameManager.instance is { gameState: not GameState.Prepare }).Step();
    }
}
