/*
 * Runs the game in a window on a virtual display and works it with window commands, signals and
 * screen readings. Most tests start the program as a separate process and judge its exit code,
 * error output and files; one runs the host inside the test process, so that it can add a button
 * and listen to events. Eventually polls for each state before the next step, because window, game
 * and test run side by side. Every test has its own data folder, which Dispose deletes once the
 * started programs have ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Swerve.Desktop.Hosting;

namespace Swerve.Tests.Desktop.Hosting;

/// <summary>The real game in its real window, worked from outside like a player would.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests : IDisposable
{
    // In a window of 800 by 640 at the display's corner, the game's screen is 360 wide and starts at 220.
    const int ScreenLeft = 220, ScreenWidth = 360, ScreenHeight = 640;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo _dataHome = Directory.CreateTempSubdirectory("swerve-data");
    /// <summary>
    /// Every started program is listed here at once, so that Dispose can end it even when an
    /// assertion fails halfway.
    /// </summary>
    readonly List<Process> _programs = [];

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            program.Kill();
            // Kill only asks for the end. Waiting for it keeps a program from writing into the
            // data folder while that is being deleted.
            program.WaitForExit();
            program.Dispose();
        }
        _dataHome.Delete(recursive: true);
    }

    [DisplayFact]
    public void The_program_shows_the_game_refuses_a_second_copy_and_ends_cleanly_when_told_to()
    {
        using var display = new VirtualDisplay();
        var game = StartProgram(display.Name);
        PlaceWindow(display);
        Eventually(() => ShowsLetterboxedPicture(display));

        // The second copy starts only once the first one shows its picture, so there is no race
        // over which of them is refused.
        AssertFailsWithOneLine(StartProgram(display.Name), "already running");

        game.Terminate();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        var errors = game.StandardError.ReadToEnd();
        Assert.True(errors == "", errors);
        Assert.True(File.Exists(Path.Combine(_dataHome.FullName, "Swerve", LogFile.FileName)));
    }

    [DisplayFact]
    public void A_save_folder_that_cannot_be_made_is_told_once_and_the_game_plays_unsaved()
    {
        // A plain file stands where the data folder's parent should be, so no folder can be made
        // beneath it. Unlike missing permissions, this also stops a root user.
        var blocker = Path.Combine(_dataHome.FullName, "blocker");
        File.WriteAllText(blocker, "");
        using var display = new VirtualDisplay();
        var game = StartProgram(display.Name, dataHome: blocker);
        PlaceWindow(display);
        Eventually(() => ShowsLetterboxedPicture(display));

        game.Terminate();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        // Trim drops the closing line break, so a message told once splits into exactly one line;
        // a second telling would make Single fail.
        Assert.Contains("Progress cannot be saved", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    [DisplayFact]
    public void Without_a_display_the_program_says_so() => AssertFailsWithOneLine(StartProgram(display: ""), "needs a display");

    [DisplayFact]
    public async Task Quick_clicks_and_keys_all_arrive_and_change_the_picture_and_the_save()
    {
        const int Clicks = 10, Green = 0x00FF00;
        using var display = new VirtualDisplay();
        display.UseInThisProcess();
        // The queue is filled on the game's thread and read on the test's. The flag starts as true
        // so that the later check fails if SetUp never ran.
        var (seen, hasDebugPanel) = (new ConcurrentQueue<string>(), true);
        using var closing = new CancellationTokenSource();
        // Run blocks until the game quits, so it gets a thread of its own.
        var run = Task.Factory.StartNew(() => DesktopHost.Run(_dataHome.FullName, SetUp), TaskCreationOptions.LongRunning);
        try
        {
            var window = PlaceWindow(display);
            Eventually(() => ShowsLetterboxedPicture(display));
            // The target is 100 pixels left of the screen's middle and 200 above it, which matches
            // the button's -300, 600 at three canvas units a pixel. The clicks come a millisecond
            // apart with the key right behind them, so several can fall within one frame.
            display.Do($"windowfocus --sync {window} mousemove {ScreenLeft + 80} 120 click --repeat {Clicks} --delay 1 1 key Left");
            // The button is green at exactly ten clicks and white at any other count, so both a
            // lost click and a doubled one show.
            Eventually(() => display.Read(ScreenLeft + 80, 120, 1, 1) is [Green] && seen.Contains("swipe"),
                () => $"the button shows {display.Read(ScreenLeft + 80, 120, 1, 1)[0]:X6} and the game saw {string.Join(' ', seen)}");

            display.Do($"windowunmap {window}");
            Eventually(() => seen.Contains("background"));
            display.Do($"windowmap --sync {window} windowfocus {window}");
            Eventually(() => seen.Contains("foreground"));
        }
        finally
        {
            // Cancelling calls app.Quit through the registration made in SetUp, also when an
            // assertion above has failed. WhenAny does not rethrow an error of the run, so it
            // cannot hide that failure.
            closing.Cancel();
            await Task.WhenAny(run, Task.Delay(Patience));
        }

        // With no time left to wait, this throws a timeout if the game is still running, and
        // passes on the game's own exception if it crashed.
        Assert.Equal(0, await run.WaitAsync(TimeSpan.Zero));
        Assert.False(hasDebugPanel);
        Assert.Contains($"\"Clicks\": {Clicks}", File.ReadAllText(Path.Combine(_dataHome.FullName, SaveFile.FileName)));

        // A button of the test's own lies over whatever the game opens with, toward the top left.
        void SetUp(App app)
        {
            hasDebugPanel = app.Options.HasDebugPanel;
            var (image, button) = (new Image { IsHitTarget = true }, new Button());
            var node = new Node("Counter").With(image, button);
            // The overlay has to outlive changes of scene and sort above other canvases, or the
            // clicks would land on something else.
            new Node("Overlay", node) { SurvivesSceneLoads = true }.Add(new Canvas { SortingOrder = int.MaxValue });
            (node.Rect.ExtraSize, node.LocalPosition) = (new Vector2(60), new Vector3(-300, 600, 0));
            button.Clicked += () =>
            {
                seen.Enqueue("click");
                Preferences.SetInt("Clicks", Preferences.GetInt("Clicks") + 1);
                image.Color = Preferences.GetInt("Clicks") == Clicks ? Color.Hex(Green) : Color.White;
            };
            // A key swipe arrives as a finger that is already away from its starting point when it
            // goes down, while a click starts where it is.
            Touches.FingerDown += finger => seen.Enqueue(finger.Position.X < finger.StartPosition.X ? "swipe" : "press");
            app.BackgroundChanged += isInBackground => seen.Enqueue(isInBackground ? "background" : "foreground");
            closing.Token.Register(() => app.Quit(0));
        }
    }

    /// <summary>
    /// Polls every tenth of a second until the condition holds or Patience runs out; the compiler
    /// fills in the condition's source text for the message. That message is built after every
    /// failed poll and not just the last, so state must be cheap and free of side effects.
    /// </summary>
    static void Eventually(Func<bool> condition, Func<string>? state = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}{(state is null ? "" : $": {state()}")}");
    }

    static string PlaceWindow(VirtualDisplay display)
    {
        var window = "";
        // The search gives an empty text until the window is visible, and the lambda keeps the id
        // it finds for the commands that follow.
        Eventually(() => (window = display.Do($"search --onlyvisible --name ^{GlWindow.Title}$")) != "");
        display.Do($"windowmove {window} 0 0 windowsize {window} {2 * ScreenLeft + ScreenWidth} {ScreenHeight}");
        return window;
    }

    /// <summary>
    /// Both bars together must be of one colour, and the area between them must hold more than 200,
    /// which a blank or barely drawn screen does not reach.
    /// </summary>
    static bool ShowsLetterboxedPicture(VirtualDisplay display) =>
        display.Read(0, 0, ScreenLeft, ScreenHeight).Concat(display.Read(ScreenLeft + ScreenWidth, 0, ScreenLeft, ScreenHeight)).Distinct().Count() == 1
        && display.Read(ScreenLeft, 0, ScreenWidth, ScreenHeight).Distinct().Count() > 200;

    static void AssertFailsWithOneLine(Process program, string words)
    {
        Assert.True(program.WaitForExit(Patience));
        Assert.NotEqual(0, program.ExitCode);
        Assert.Contains(words, Assert.Single(program.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    // As in a container or a login over ssh: no runtime folder, so no compositor or sound server, whose client libraries the
    // machine may well have. The sound card is a silent one of the test's own.
    Process StartProgram(string display, string? dataHome = null)
    {
        var silentCard = Path.Combine(_dataHome.FullName, "silent-card.conf");
        File.WriteAllText(silentCard, "pcm.!default { type null }\n");
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataHome ?? _dataHome.FullName, ["ALSA_CONFIG_PATH"] = silentCard },
        };
        // The child's environment begins as a copy of this process's, so these have to be taken
        // out by name.
        foreach (var name in (string[])["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "PULSE_SERVER", "SDL_VIDEO_DRIVER", "SDL_AUDIO_DRIVER"])
            start.Environment.Remove(name);
        _programs.Add(Process.Start(start)!);
        return _programs[^1];
    }
}
