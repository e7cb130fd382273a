using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>The garage of a player who owns everything, and the way from it into a race.</summary>
static class GarageBench
{
    const int MeasuredFrames = 90;
    const double MostSecondsLate = 1;

    /// <summary>One walk through the screens; each step begins where the one before it ended.</summary>
    static readonly (string Screen, Action<Playtest> Open)[] Walk =
    [
        ("menu", game => game.OpenMenu()),
        ("options", game => game.Tap("ButtonOptions")),
        ("shop", game => Close(game, OptionsDialog.Instance).Tap("ButtonShop")),
        ("vehicles", game => game.Tap("ButtonGarage")),
        ("vehicle", game => game.Tap("GarageItem/Click")),
        ("upgrades", game => game.Tap("AttributePart/ButtonPart/ButtonUp")),
        ("map", game => game.Relaunch().OpenMap()),
        ("chapters", game => game.Tap("ButtonRegion/BottomPart")),
        ("briefing", game => game.Relaunch().OpenMap().TapLevel(Saves.ChapterSizes[^1])),
        ("choice of vehicle", game => game.Tap("TaskPopup/MiddlePart/ButtonNext")),
    ];

    /// <summary>A player with every vehicle, at a level of the last chapter.</summary>
    public static MemoryStore Collector(int level = 20) =>
        Saves.InTheGarage(Saves.ChapterSizes.Length, level, gold: 100_000, vehicles: [.. Enumerable.Range(1, Saves.VehicleCount)]);

    public static IEnumerable<Figure> Screens()
    {
        using var display = new Display();
        var floor = Floor.Measure(display);
        yield return floor.Figure;
        using var game = Playtest.Launch(Collector(), configure: Renderer.Prepare);
        using var sound = new SoundSink(game);
        foreach (var (screen, open) in Walk)
        {
            // What the loading screen hides is told apart from what the player waits for.
            var (opening, shown) = (new FrameMeter(game, display), new FrameMeter(game, counts: () => !Loading.IsShowing));
            using (opening)
            using (shown)
            {
                open(game);
                game.Wait(1);
            }
            using var meter = new FrameMeter(game, display);
            game.Frames(MeasuredFrames);
            yield return floor.Median($"{screen}: median frame", meter,
                $"longest frame while opening {opening.Longest:0} ms, once the loading screen is gone {shown.Longest:0} ms");
            yield return floor.Processor($"{screen}: a frame over all cores", meter, meter.Work);
        }
    }

    /// <summary>From the choice of vehicle to a second into the race's intro, in each place for the first time.</summary>
    public static IEnumerable<Figure> IntoRaces()
    {
        using var display = new Display();
        foreach (var level in (int[])[3, 4, 9, 16, 20])
        {
            using var game = Playtest.Launch(Collector(level), configure: Renderer.Prepare);
            using var sound = new SoundSink(game);
            game.OpenSelection(level);
            display.Show();
            using var meter = new FrameMeter(game, display);
            StartRace(game).Wait(1);
            yield return Figure.AtMost(MostSecondsLate, "s", $"garage to {Scene.Name}, beyond the waits", meter.SecondsLate, $"longest frame {meter.Longest:0} ms");
        }
    }

    /// <summary>Leaves the garage for the chosen level and returns as its intro begins.</summary>
    public static Playtest StartRace(Playtest game)
    {
        RaceStart.Go();
        return game.Until(() => GameManager.instance.IfAlive() is { gameState: not GameState.Prepare } && !Loading.IsShowing);
    }

    static Playtest Close(Playtest game, IUIDialog dialog)
    {
        dialog.Hide();
        return game;
    }
}
