/*
 * Gives tests the game's configuration and progress in an empty Playtest. The constructor and
 * Relaunch both end in BuildProgress, and State, Record and Cars look up the singletons at each
 * access, so no reference is held across a relaunch.
 */
namespace Swerve.Tests.Game.Core;

/// <summary>The real content and the player's progress, without any scene.</summary>
sealed class CoreRun : IDisposable
{
    public CoreRun(MemoryStore? save = null)
    {
        Game = Playtest.Empty(save);
        BuildProgress();
    }

    public Playtest Game { get; }

    public DateTimeOffset Now { get => Game.Clock.Now; set => Game.Clock.Now = value; }

    public GameManagerEX State => GameManagerEX.Instance;

    public PlayerData Record => State.playerData;

    public CarManager Cars => CarManager.Instance;

    public void Relaunch()
    {
        Game.Step(0).Relaunch();
        BuildProgress();
    }

    public void Dispose() => Game.Dispose();

    void BuildProgress()
    {
        Cars.LoadCarConfigSum();
        State.curLevelData = Asset.Get<LevelData>(GameConfig.LevelDataConfigPath);
        // Runs last, once the vehicle configs and level data are loaded.
        State.Build();
    }
}
