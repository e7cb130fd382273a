using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>
/// What any frame costs on this machine at the least: the main menu over an empty world, which still goes through the post pass.
/// Frame figures are held to multiples of it, measured in the same run, so that their targets hold from one machine to another:
/// a software renderer spends most of any frame on pixels that no game code can spare.
/// </summary>
sealed record Floor(double Milliseconds, double ProcessorMilliseconds, string Work)
{
    /// <summary>
    /// How many floors a frame of a race or of a garage screen may take, in length and in processor time over all cores. The heaviest
    /// take about four and a half and two and a half of them, so a frame that grows by a half misses.
    /// </summary>
    public const double MostFloors = 6, MostProcessorFloors = 3;

    const int SettlingFrames = 300, MeasuredFrames = 120, QuietFrames = 60, MostQuietingFrames = 6000;
    const double MostQuietMilliseconds = 0.5;
    const string Threads = "/proc/self/task";

    /// <summary>The runtime's threads that do the work handed to the thread pool, and those that compile code anew.</summary>
    static readonly string[] BackgroundThreads = [".NET TP Worker", ".NET Tiered Com"];

    public static Floor Measure(Display display)
    {
        using var game = Playtest.Launch(GarageBench.Collector(), configure: Renderer.Prepare);
        using var sound = new SoundSink(game);
        game.OpenMenu().Wait(1);
        Empty(Camera.Main!);

        // Drawn, since drawing is what sets meshes and pictures to be warmed on other threads.
        using (new FrameMeter(game, display))
        {
            game.Frames(SettlingFrames);
            AwaitQuiet(game);
        }

        using var meter = new FrameMeter(game, display);
        game.Frames(MeasuredFrames);
        return new Floor(meter.Median, meter.ProcessorMilliseconds, meter.Work);
    }

    /// <summary>The floor as a figure of its own.</summary>
    public Figure Figure => Figure.Told("floor: median frame, empty world under the menu", Milliseconds, "ms", Work);

    /// <summary>A meter's median frame against the floor's.</summary>
    public Figure Median(string name, FrameMeter meter, string remark) => Figure.AtMostFloors(MostFloors, Milliseconds, name, meter.Median, remark);

    /// <summary>A meter's processor time a frame against the floor's.</summary>
    public Figure Processor(string name, FrameMeter meter, string remark = "") =>
        Figure.AtMostFloors(MostProcessorFloors, ProcessorMilliseconds, name, Math.Round(meter.ProcessorMilliseconds, 1), remark);

    // What the launch leaves to other threads, such as warming meshes and sounds, would otherwise be counted as the floor's.
    static void AwaitQuiet(Playtest game)
    {
        for (var frames = 0; frames < MostQuietingFrames; frames += QuietFrames)
        {
            var before = BackgroundTime();
            game.Frames(QuietFrames);
            if ((BackgroundTime() - before).TotalMilliseconds / QuietFrames < MostQuietMilliseconds)
                return;
        }
    }

    static TimeSpan BackgroundTime()
    {
        var time = TimeSpan.Zero;
        foreach (var thread in Directory.Exists(Threads) ? Directory.GetDirectories(Threads) : [])
        {
            try
            {
                if (BackgroundThreads.Any(File.ReadAllText(Path.Combine(thread, "comm")).StartsWith))
                    time += ThreadClock.Of(thread);
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }
        return time;
    }

    // Leaves the scene's camera where it was, alone in the world.
    static void Empty(Camera scene)
    {
        foreach (var root in Scene.Roots.Where(root => !root.SurvivesSceneLoads).ToList())
            root.IsActive = false;
        var camera = new Node("FloorCamera").With(new Camera { FieldOfView = scene.FieldOfView, Near = scene.Near, Far = scene.Far });
        (camera.Position, camera.Rotation) = (scene.Node.Position, scene.Node.Rotation);
    }
}
