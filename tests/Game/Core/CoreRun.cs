using Swerve.Content;

namespace Swerve.Tests.Game.Core;

/// <summary>The real content and the player's progress without any scene, on a clock that the test sets.</summary>
sealed class CoreRun : TimeProvider, IDisposable
{
    const float FrameSeconds = 1f / 60;

    readonly MemoryStore _store;
    App _app;

    public CoreRun(PreferenceSet? save = null)
    {
        _store = (save ?? Saves.Fresh()).InMemory();
        _app = Launch();
    }

    public DateTimeOffset Now { get; set; } = new(2030, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public List<string> Errors { get; } = [];

    public GameManagerEX State => GameManagerEX.Instance;

    public PlayerData Record => State.playerData;

    public CarManager Cars => CarManager.Instance;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Run(float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            _app.Step(FrameSeconds);
    }

    public void Relaunch()
    {
        _app.Dispose();
        _app = Launch();
    }

    public void Dispose()
    {
        _app.Dispose();
        Assert.Empty(Errors);
    }

    App Launch()
    {
        var app = new App(new AppOptions { Catalog = GameCatalog.Create(), Preferences = _store, WallClock = this, Seed = 1, Log = Note });
        try
        {
            Cars.LoadCarConfigSum();
            State.curLevelData = Asset.Get<LevelData>(GameConfig.LevelDataConfigPath);
            State.Build();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
