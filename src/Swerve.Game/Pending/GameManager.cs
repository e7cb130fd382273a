/*
 * Gathers the race's level, configs, spawners and running state in one component. The race control
 * methods change none of that state.
 */
namespace Swerve.Game.Race;

public sealed class GameManager : Component
{
    public Level level = null!;
    public GlobalConfig globalConfig = null!;
    public EffectConfig effectConfig = null!;
    public AudioConfig audioConfig = null!;
    public CarAudio carAudio = null!;
    public float speedScale = 1;
    public static GameManager instance => null!;
    public GameState gameState { get; set; }
    public float runTime { get; set; }
    public float distanceOffset { get; set; }
    public BehaviourRecord? behaviourRecord => null;
    /// <summary>
    /// Read through globalConfig on each call, so that must be set first.
    /// </summary>
    public List<LaneInfo> Lanes => globalConfig.lanes;
    public void PreGameOver() { }
    public void Continue() { }
    public CarSpawner carSpawner = null!;
    public Component propSpawner = null!, trackSpawner = null!;
    /// <summary>
    /// Handlers are dropped on subscribing, so none is ever called.
    /// </summary>
    public event Action<bool>? onRaceFinished { add { } remove { } }
    public void EndIntroFade() { }
    public void GameOver() { }
}
