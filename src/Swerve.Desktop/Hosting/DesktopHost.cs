using SDL;
using Swerve.Content;
using Swerve.Content.Scenes;

namespace Swerve.Desktop.Hosting;

/// <summary>Runs the game in a window until it is closed.</summary>
public static class DesktopHost
{
    const int IconSide = 128;
    const int BackgroundNapMilliseconds = 100;

    static readonly Color BarColor = Color.Hex(0x07050F);

    /// <summary>
    /// Plays the game and returns the exit code. What keeps it from running is told in one line on standard error; a save
    /// folder that cannot be written does not, and is told there and in the log once.
    /// </summary>
    /// <param name="dataFolder">Holds the save and the log; the player's own folder unless given.</param>
    /// <param name="setUp">Called on the game's thread before the first frame.</param>
    /// <param name="adjust">Changes the options of the run, such as its seed or first scene.</param>
    public static int Run(string? dataFolder = null, Action<App>? setUp = null, Func<AppOptions, AppOptions>? adjust = null)
    {
        try
        {
            // The system's folder refuses to be made when its place is taken or read-only; the save then reports why and plays on unsaved.
            dataFolder ??= SDL3.SDL_GetPrefPath("", GlWindow.Title)
                ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), GlWindow.Title);
            using var log = new LogFile(dataFolder);

            // Whatever way the run ends, no thread may still be drawing in a native library while the process goes away.
            using var warmUps = new BackgroundWork(exception => log.Write(LogLevel.Error, $"Getting ready on another thread failed: {exception}"));
            var catalog = warmUps.Start(GameCatalog.Create);
            Renderer.WarmUp(warmUps);
            warmUps.Start(LaunchScene.WarmUp);
            using var signals = new StopSignals();
            using var save = new SaveFile(dataFolder, log.Write, FolderSync.Sync);
            using var window = new GlWindow();
            var options = Renderer.Prepare(new AppOptions
            {
                Catalog = warmUps.Take(catalog),
                FirstScene = GameCatalog.FirstScene,
                ScreenSize = window.Letterbox.Screen.Size,
                SystemLanguage = GlWindow.SystemLanguage,
                Preferences = save,
                Log = log.Write,
            });
            using var app = new App(adjust?.Invoke(options) ?? options);
            return Play(app, window, signals, warmUps, setUp);
        }
        catch (Exception exception) when (exception is PlatformException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    static int Play(App app, GlWindow window, StopSignals signals, BackgroundWork warmUps, Action<App>? setUp)
    {
        try
        {
            // The first drawing of a process is slow, so the icon is drawn while the driver compiles the shaders.
            var icon = warmUps.Start(DrawIcon(app.Options.Log));
            using var audio = new AudioDevice(Mixer.Current);
            var renderer = new Renderer(window.Gpu) { IsThrifty = window.Gpu.IsSoftware };
            setUp?.Invoke(app);
            window.Show(warmUps.Take(icon));
            Loop(app, window, renderer, signals);
            return app.ExitCode ?? 0;
        }
        catch (Exception exception)
        {
            Log.Error(exception is PlatformException ? exception.Message : exception.ToString());
            return 1;
        }
    }

    static Func<Pixels> DrawIcon(Action<LogLevel, string> log)
    {
        var read = VectorArt.Reader(new VectorPicture("icon"), problem => log(LogLevel.Error, problem));
        return () =>
        {
            using var icon = read();
            return icon.Rasterise(IconSide, IconSide);
        };
    }

    static void Loop(App app, GlWindow window, Renderer renderer, StopSignals signals)
    {
        var (events, pacer) = (new EventPump(app), new FramePacer());
        while (app.ExitCode is null && !signals.IsRaised)
        {
            GlWindow.KeepDisplayAwake(Screen.NeverSleeps && !app.IsInBackground);

            // In the background only an event, such as being uncovered or resized, is a reason to draw.
            if (app.IsInBackground)
            {
                var hasEvent = EventPump.WaitForEvent(BackgroundNapMilliseconds);
                pacer.Skip();
                if (!hasEvent)
                    continue;
            }

            var seconds = pacer.NextFrame(GraphicsSettings.Current.FrameCap);
            events.Pump(window.Letterbox);
            var letterbox = window.Letterbox;
            app.ScreenSize = letterbox.Screen.Size;
            app.Step(seconds);
            if (letterbox.HasBars)
                letterbox.Screen.ClearFramebuffer(window.Gpu, BarColor);
            renderer.IsThrifty |= pacer.IsFallingBehind;
            renderer.Draw(letterbox.Screen);
            window.Present();
        }
    }
}
