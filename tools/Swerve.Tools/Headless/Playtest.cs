using System.Runtime.CompilerServices;

namespace Swerve.Tools;

/// <summary>
/// The real game without a window, on a save of its own and a clock that the caller advances.
/// Any error that the game logs ends the playtest with an exception.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const float FrameSeconds = 1f / 60;
    const int RememberedLines = 200;

    static readonly Lazy<Catalog> RealCatalog = new(GameCatalog.Create);

    readonly Func<AppOptions, AppOptions> _configure;
    readonly Queue<string> _log = new();
    readonly List<string> _errors = [];
    readonly List<string> _expectedErrors = [];
    readonly string[] _expectedWords;
    readonly SaveFile? _ownedStore;
    int _launches;

    Playtest(IPreferenceStore? save, Func<AppOptions, AppOptions>? configure, int seed)
        : this(save, configure, seed, [], null) { }

    Playtest(IPreferenceStore? save, Func<AppOptions, AppOptions>? configure, int seed, string[] expectedWords, string? folder)
    {
        _expectedWords = expectedWords;
        if (folder is not null)
            save = _ownedStore = new SaveFile(folder, Record);
        (Store, Seed, _configure) = (save ?? new MemoryStore(), seed, configure ?? (options => options));
        App = Start();
    }

    /// <summary>Raised around each of the game's frames, so that they can be drawn and measured apart from whoever plays.</summary>
    public event Action? FrameBegins, FrameEnded;

    public App App { get; private set; }

    public IPreferenceStore Store { get; }

    public int Seed { get; }

    public SettableClock Clock { get; } = new();

    /// <summary>The latest lines of the debug log.</summary>
    public IReadOnlyCollection<string> LogLines => _log;

    /// <summary>The errors logged so far that were expected, and so did not end the playtest.</summary>
    public IReadOnlyList<string> ExpectedErrors
    {
        get
        {
            lock (_errors)
                return [.. _expectedErrors];
        }
    }

    /// <summary>Starts the game from its first scene, by default on a fresh save. No frame has run yet.</summary>
    public static Playtest Launch(IPreferenceStore? save = null, int seed = 1, Func<AppOptions, AppOptions>? configure = null) => new(save, configure, seed);

    /// <summary>Starts a run with the real content but an empty scene, for trying one piece by itself.</summary>
    public static Playtest Empty(IPreferenceStore? save = null, int seed = 1) => new(save, options => options with { FirstScene = null }, seed);

    /// <summary>
    /// Starts the game from its first scene on the save in a folder, which reports to the game's log and is closed with the
    /// playtest. An error that contains one of <paramref name="expectedErrors"/> does not end the playtest; it is kept in <see cref="ExpectedErrors"/>.
    /// </summary>
    public static Playtest OnDisk(string folder, params string[] expectedErrors) =>
        new(save: null, configure: null, seed: 1, expectedErrors, folder);

    /// <summary>Closes the game and starts it again on the same save.</summary>
    public Playtest Relaunch()
    {
        App.Dispose();
        App = Start();
        return this;
    }

    /// <summary>Runs one frame.</summary>
    public Playtest Step(float seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        FrameBegins?.Invoke();
        App.Step(seconds);
        FrameEnded?.Invoke();
        string errors;
        lock (_errors)
        {
            if (_errors.Count == 0)
                return this;
            errors = string.Join("\n", _errors);
            _errors.Clear();
        }
        throw new PlaytestException($"The game logged an error:\n{errors}");
    }

    public Playtest Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Step();
        return this;
    }

    /// <summary>Plays on for some real seconds.</summary>
    public Playtest Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays on until a condition holds, and fails if it has not within the limit.</summary>
    public Playtest Until(Func<bool> condition, float withinSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, withinSeconds) ? this : throw new PlaytestException($"Waited {withinSeconds} s in vain for {what}. {Situation}");

    public bool TryUntil(Func<bool> condition, float withinSeconds)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--, Step())
        {
            if (frames <= 0)
                return false;
        }
        return true;
    }

    /// <summary>Runs something that is meant to make the game log an error, and returns the error.</summary>
    public string ExpectError(Action action)
    {
        try
        {
            action();
            Step();
        }
        catch (PlaytestException exception)
        {
            return exception.Message;
        }
        throw new PlaytestException("The game logged no error.");
    }

    public void Dispose()
    {
        App.Dispose();
        _ownedStore?.Dispose();
    }

    App Start() => new(_configure(new AppOptions
    {
        Catalog = RealCatalog.Value,
        FirstScene = GameCatalog.FirstScene,
        Preferences = Store,
        WallClock = Clock,
        Seed = Seed + 1000 * _launches++,
        HasDebugPanel = true,
        Log = Record,
    }));

    // A sound computed on a thread of its own reports its failure from there.
    void Record(LogLevel level, string message)
    {
        lock (_errors)
        {
            if (level == LogLevel.Error)
                (_expectedWords.Any(message.Contains) ? _expectedErrors : _errors).Add(message);
            _log.Enqueue(message);
            if (_log.Count > RememberedLines)
                _log.Dequeue();
        }
    }
}
