using Swerve.Desktop;

namespace Swerve.Tools.Bench;

/// <summary>
/// What any frame costs on this machine at the least: the main menu over an empty world, which still goes through the post pass.
/// Frame figures given as multiples of it hold from one machine to another.
/// </summary>
sealed record Floor(double Milliseconds, double ProcessorMilliseconds, string Work)
{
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

    /// <summary>A frame's length and processor time, each as a multiple of the floor's.</summary>
    public string Times(FrameMeter meter) => $"{meter.Median / Milliseconds:0.0}x floor, over all cores {meter.ProcessorMilliseconds / ProcessorMilliseconds:0.0}x";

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
