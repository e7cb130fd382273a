using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>One long sitting with picture and sound: round and round the last chapter, which visits every place.</summary>
static class MemoryBench
{
    const int Races = 50, RacesCompared = 10;
    const float RaceSeconds = 6;
    const double Mebibyte = 1024 * 1024;

    /// <summary>Only so many frames are drawn, which is enough to fill the renderer's caches.</summary>
    const int FramesPerDrawing = 40;

    public static IEnumerable<Figure> OverManyRaces()
    {
        using var display = new Display();
        using var game = Playtest.Launch(GarageBench.Collector(), configure: Renderer.Prepare);
        var (frames, sound) = (0, new float[Mixer.SampleRate / GraphicsSettings.HighestFrameRate * Mixer.Channels]);
        var resident = new double[Races];
        var race = 0;
        Mixer.Current.Output = MixerOutput.Device;
        game.FrameEnded += () =>
        {
            Mixer.Current.Read(sound);
            if (++frames % FramesPerDrawing != 0)
                return;
            display.Show();
            resident[race] = Math.Max(resident[race], Environment.WorkingSet / Mebibyte);
        };

        game.OpenMenu().Tap("ButtonShop").Wait(1).Tap("ButtonGarage").Wait(1).Tap("BottomPart/ButtonMatch").Wait(1).OpenMap();
        for (; race < Races; race++)
        {
            var level = GameManagerEX.Instance.GetLevel(Saves.ChapterSizes.Length, 1 + race % Saves.ChapterSizes[^1]);
            (LevelPassData.Instance.chapterId, LevelPassData.Instance.curLevel) = (Saves.ChapterSizes.Length, level);
            RaceShortcut.DriveFirstVehicleFor(level);
            GarageBench.StartRace(game).SkipIntro();
            RaceBench.Drive(game, new Autopilot(game, race), RaceSeconds);
            Time.Scale = 1;
            GameManagerEX.Instance.BackMain(BackMainType.BackFromGamePause);
            game.Until(() => LevelDailog.Instance.IsVisble && !Loading.IsShowing).Wait(1.2f);
        }

        // The same levels are compared, one round apart.
        var (late, early) = (resident[^RacesCompared..].Average(), resident[..^Saves.ChapterSizes[^1]][^RacesCompared..].Average());
        yield return Figure.AtMost(400, "MiB", $"resident memory, most in {Races} races", Math.Round(resident.Max()));
        yield return Figure.AtMost(20, "MiB", "resident memory, growth in the last round", Math.Round(late - early), $"from {early:0} to {late:0} MiB");
    }
}
