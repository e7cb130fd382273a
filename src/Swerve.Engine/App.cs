namespace Swerve.Engine;

/// <summary>One run of a game, from launch to exit. It owns all per-run state, and the host advances it frame by frame.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? _current;

    internal readonly World World = new();
    internal readonly FrameClock Clock = new();
    internal readonly RoutineRunner Routines = new();
    internal readonly TweenRunner Tweens = new();
    internal readonly PhysicsWorld Physics = new();
    internal readonly LoadQueue Loads = new();
    internal readonly SceneLoader Scenes = new();
    internal readonly RunState State = new();
    internal readonly ReadAhead ReadAhead;
    bool _isInBackground;

    /// <summary>Starts a run on the calling thread; the first scene is built by the first <see cref="Step"/>.</summary>
    public App(AppOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game is already running on this thread.");
        _current = this;
        Options = options;
        ReadAhead = new ReadAhead(options.Catalog, options.ContentFolder, options.Log);
        ScreenSize = options.ScreenSize;
        if (options.FirstScene is { } scene)
            Scene.Load(scene);
    }

    /// <summary>Raised when the game goes to the background (true) or returns (false).</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised at the very end of every frame, after destruction.</summary>
    public event Action? FrameEnded;

    /// <summary>The run of the calling thread.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Whether the calling thread has a run.</summary>
    public static bool IsOnThisThread => _current is not null;

    /// <summary>What the host supplied.</summary>
    public AppOptions Options { get; }

    /// <summary>Where the host puts pointer and key events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The game's screen in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Set once the game has asked to end.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>While set, frames do nothing.</summary>
    public bool IsInBackground
    {
        get => _isInBackground;
        set
        {
            if (_isInBackground == value)
                return;
            _isInBackground = value;
            if (value)
                Input.CancelFingers();
            Log.Guard(() => BackgroundChanged?.Invoke(value));
        }
    }

    /// <summary>Asks the host to end the run.</summary>
    public void Quit(int exitCode) => ExitCode ??= exitCode;

    /// <summary>Runs one frame, up to but without drawing.</summary>
    public void Step(float realSeconds)
    {
        if (_isInBackground)
            return;

        Clock.BeginFrame(realSeconds);
        Scenes.SwapIfDue();
        Input.Dispatch();
        Loads.CompleteDue();
        World.RunFirstFrames();
        RunFixedSteps();
        World.Run(Hook.Frame);
        Routines.Advance(endOfFrame: false);
        Tweens.Advance();
        World.Run(Hook.Animate);
        World.Run(Hook.AfterFrame);
        Routines.Advance(endOfFrame: true);
        World.CompleteDestruction();
        if (Options.IsDrawn)
            Log.Guard(Drawable.AdvanceAll);
        Job.ReportUnobserved();
        FrameEnded?.Invoke();
    }

    /// <summary>Ends the run and drops all of its state; per-run values that are disposable are disposed.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        try
        {
            State.Dispose();
        }
        finally
        {
            _current = null;
            ReadAhead.Dispose();
        }
    }

    void RunFixedSteps()
    {
        Physics.LeaveInterpolation();
        while (Clock.TryBeginFixedStep())
        {
            World.Run(Hook.FixedStep);
            Physics.Step(Clock.LastFixedStep);
        }
        Clock.EndFixedSteps();
        Physics.Interpolate(Clock.InterpolationLag);
    }
}
