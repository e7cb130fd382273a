using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>Long sittings with picture and sound: a newcomer's first minutes, then round and round the last chapter, which visits every place.</summary>
static class MemoryBench
{
    const int Races = 50, RacesCompared = 10;
    const float RaceSeconds = 6;
    // The driver's compiler, the runtime's code and the native libraries alone hold some 190 MiB of a race's peak of about 385.
    const double MostMebibytes = 400, MostGrowth = 20;

    public static IEnumerable<Figure> OverManyRaces()
    {
        using var display = new Display();
        yield return Figure.AtMost(MostMebibytes, "MiB", "resident memory, most in the first lessons", FirstMinutes(display));

        var resident = EachRace(display);
        yield return Figure.AtMost(MostMebibytes, "MiB", $"resident memory, most in {Races} races", resident.Max(), $"mean of the races' peaks {resident.Average():0}");

        // The same levels are compared, one round apart.
        var (late, early) = (resident[^RacesCompared..].Average(), resident[..^Saves.ChapterSizes[^1]][^RacesCompared..].Average());
        yield return Figure.AtMost(MostGrowth, "MiB", "resident memory, growth in the last round", late - early, $"from {early:0} to {late:0} MiB");
    }

    static double FirstMinutes(Display display)
    {
        using var game = Playtest.Launch(configure: Renderer.Prepare);
        using var sitting = new Sitting(game, display);
        new Newcomer(game).ReachTheFirstLevel();
        return sitting.TakePeak();
    }

    static double[] EachRace(Display display)
    {
        using var game = Playtest.Launch(GarageBench.Collector(), configure: Renderer.Prepare);
        using var sitting = new Sitting(game, display);
        game.OpenMenu().Tap("ButtonShop").Wait(1).Tap("ButtonGarage").Wait(1).Tap("BottomPart/ButtonMatch").Wait(1).OpenMap();

        var resident = new double[Races];
        for (var race = 0; race < Races; race++)
        {
            var level = GameManagerEX.Instance.GetLevel(Saves.ChapterSizes.Length, 1 + race % Saves.ChapterSizes[^1]);
            (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel) = (Saves.ChapterSizes.Length, level);
            RaceShortcut.DriveFirstVehicleFor(level);
            RaceBench.Drive(GarageBench.StartRace(game).SkipIntro(), new Autopilot(game, race), RaceSeconds);
            Time.Scale = 1;
            GameManagerEX.Instance.BackMain(BackMainType.BackFromGamePause);
            game.Until(() => LevelDailog.Instance.IsVisble && !Loading.IsShowing).Wait(1.2f);
            resident[race] = sitting.TakePeak();
        }
        return resident;
    }

    /// <summary>Hears a playtest's sound, draws enough of its frames to fill the renderer's caches, and watches the memory.</summary>
    sealed class Sitting : IDisposable
    {
        const int FramesPerDrawing = 40;

        readonly SoundSink _sound;

        public Sitting(Playtest game, Display display)
        {
            _sound = new SoundSink(game);
            var scene = "";
            game.FrameEnded += () =>
            {
                if (Time.Frame % FramesPerDrawing != 0 && scene == Scene.Name)
                    return;
                scene = Scene.Name;
                display.Show();
            };
            ResidentMemory.StartAgain();
        }

        /// <summary>The most mebibytes resident at any instant since the last call.</summary>
        public double TakePeak()
        {
            var peak = ResidentMemory.PeakMebibytes();
            ResidentMemory.StartAgain();
            return peak;
        }

        public void Dispose() => _sound.Dispose();
    }
}
