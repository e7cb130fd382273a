using System.Diagnostics;
using Swerve.Desktop.Hosting;

namespace Swerve.Tools.Bench;

/// <summary>The real host with its window, sound and save file, timed from the start of this process, less the making of the save.</summary>
static class LaunchBench
{
    const float PatienceSeconds = 30, MostSeconds = 2;

    public static IEnumerable<Figure> ToTheMenu()
    {
        using var process = Process.GetCurrentProcess();
        var scratch = Directory.CreateTempSubdirectory("swerve-");
        var (firstFrame, menu, saving) = (0.0, double.PositiveInfinity, TimeSpan.Zero);
        try
        {
            // A player's save is on disk before the game starts; making this one is the bench's own work.
            var start = Stopwatch.GetTimestamp();
            using (var save = new SaveFile(scratch.FullName, (_, message) => Console.Error.WriteLine(message)))
                save.Store(GarageBench.Collector().Values);
            saving = Stopwatch.GetElapsedTime(start);
            DesktopHost.Run(scratch.FullName, app => app.FrameEnded += () => Watch(app));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        return [Figure.AtMost(MostSeconds, "s", "launch to a menu that takes input", menu, $"first frame at {firstFrame:0.00} s")];

        void Watch(App app)
        {
            var age = (DateTime.Now - process.StartTime - saving).TotalSeconds;
            if (firstFrame == 0)
                firstFrame = age;
            if (Scene.Name == SceneNames.Garage && !Loading.IsShowing && Playtest.Buttons.Any(button => button.Name == "ButtonStart"))
                menu = age;
            if (menu < PatienceSeconds || age > PatienceSeconds)
                app.Quit(0);
        }
    }
}
