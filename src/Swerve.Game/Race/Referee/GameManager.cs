namespace Swerve.Game.Race;

/// <summary>The referee of one race: it sets the race up, runs the intro, keeps the time and decides the outcome.</summary>
public sealed partial class GameManager : Component
{
    static readonly PerRun<GameManager?> Live = new();

    public Level level = null!;
    public GlobalConfig globalConfig = null!;
    public EffectConfig effectConfig = null!;
    public AudioConfig audioConfig = null!;
    public CarAudio carAudio = null!;
    public TrackSpawner trackSpawner = null!;
    public CarSpawner carSpawner = null!;
    public ItemSpawner propSpawner = null!;
    public Node? uiRoot;
    public Node startDirector = null!;
    public WorldBend curveController = null!;
    public bool recordBehaviour;
    public float speedScale = 1;

    /// <summary>Raised once, with whether the race was won.</summary>
    public event Action<bool>? onRaceFinished;

    /// <summary>Raised with the index of each segment passed before the last.</summary>
    public event Action<int>? onPassSegment;

    public event Action? OnCarLoaded;

    /// <summary>The referee of the running race; null outside a level's scene.</summary>
    public static GameManager instance => Live.Value!;

    public GameState gameState { get; private set; }

    /// <summary>The seconds counted against the level's limit. Extra time is granted by taking some off.</summary>
    public float runTime { get; set; }

    /// <summary>Where on the road the race distance starts.</summary>
    public float distanceOffset { get; private set; }

    public float distance => player.posZ - distanceOffset;

    public PlayerCarController player => PlayerCarController.instance;

    public CameraController cameraController => player.cameraController!;

    public BehaviourRecord? behaviourRecord => recordBehaviour ? Node.TryGet<BehaviourRecord>() : null;

    /// <summary>The lanes of this level's environment.</summary>
    public List<LaneInfo> Lanes => IsInTheAir ? globalConfig.Airlanes : globalConfig.lanes;

    /// <summary>The lanes of this level's oncoming traffic.</summary>
    public List<LaneInfo> OppositeLanes => IsInTheAir ? globalConfig.AiroppositeLanes : globalConfig.oppositeLanes;

    public bool IsInTheAir => level.enviorment == LevelEnviorment.Air;

    /// <summary>False in a scene that was opened directly, which runs its own level without the HUD.</summary>
    static bool WasLevelChosen => LevelPassData.Instance.curLevel is not null;

    protected override void OnCreate()
    {
        Live.Value?.Node.DestroyNow();
        Live.Value = this;
        level = LevelPassData.Instance.curLevel ?? level;
        curveController = Node.Get<WorldBend>();
    }

    protected override void OnFrame()
    {
        if (PlayerPrefsTools.IsFirstTutorial)
        {
            // The clock never runs in the tutorial race.
            if (PlayerPrefsTools.IsCompleteGuide && gameState != GameState.Prepare)
                CheckRaceIsFinish();
        }
        else if (gameState == GameState.Playing && Time.Scale > 0)
        {
            // The frame of a pause has its full length, and must not end the race behind the popup.
            runTime += Time.Delta;
            CheckRaceIsFinish();
        }
    }

    protected override void OnDestroy()
    {
        NewbieGuideMnager.instance.onTutorialComplete -= Instance_onTutorialComplete;
        if (Live.Value == this)
            Live.Value = null;
    }
}
