/*
 * Keeps a pool of cars for each template key and runs the checks that take cars from them; a kind
 * of traffic whose rule is null is skipped. Init has to finish first, because a lookup of a
 * missing pool throws. OnFirstFrame then sizes the once-only flags and sets the starting cursors,
 * and OnFrame runs the checks during play. Most checks go through SpawnCar, which sets a car up
 * and registers it with SpawnManager, and Despawn undoes both steps.
 */
namespace Swerve.Game.Race;

/// <summary>Fills the road with traffic by the level's rules, from one pool for each template.</summary>
public sealed partial class CarSpawner : Component
{
    const string GhostKeyMark = "Ghost";
    const int PoolSize = 16;
    const int GhostPoolSize = 2;
    const float SettleSeconds = 1;

    readonly Dictionary<string, ObjectPool<CarController>> _carPools = [];

    /// <summary>When set, traffic spawns only while it answers true.</summary>
    public Predicate<CarSpawner>? checkCanSpawn;

    int _spawnId;

    public NormalCarSpawnRule? normalCarSpawnRule => Race.level.normalCarSpawnRule;

    public RushCarSpawnRule? rushCarSpawnRule => Race.level.rushCarSpawnRule;

    public RaceCarSpawnRule? raceCarSpawnRule => Race.level.raceCarSpawnRule;

    public AmbulanceSpawnRule? ambulanceSpawnRule => Race.level.ambulanceSpawnRule;

    public FixedCarSpawnRule? fixedCarSpawnRule => Race.level.fixedCarSpawnRule;

    public GhostCarSpawnRule? ghostCarSpawnRule => Race.level.ghostCarSpawnRule;

    public BossSpawnRule? bossSpawnRule => Race.level.bossSpawnRule;

    public GlobalConfig globalConfig => Race.globalConfig;

    static GameManager Race => GameManager.instance;

    static PlayerCarController Player => PlayerCarController.instance;

    /// <summary>
    /// Without a predicate, spawning is allowed.
    /// </summary>
    bool MaySpawn => checkCanSpawn?.Invoke(this) ?? true;

    public async Job Init()
    {
        // The filter is evaluated lazily, key by key, after the pool before it has been stored. A
        // key that several groups share is therefore loaded once, and a further call to Init loads
        // only new keys.
        foreach (var key in TemplateKeys().Where(key => !_carPools.ContainsKey(key)))
        {
            var model = await Asset.SpawnAsync(key, owner: Node);
            model.Name = key;
            // The model stays inactive and serves only to be copied; HandOut activates the copies.
            model.IsActive = false;
            // The mark may stand anywhere in the key, so Sea_Ghost and Air_Ghost get the small
            // pool as well as the rivals.
            var size = key.Contains(GhostKeyMark) ? GhostPoolSize : PoolSize;
            _carPools[key] = new ObjectPool<CarController>(size, _ => CreateCar(model), HandOut, car => car.Node.IsActive = false);
        }
    }

    public CarController SpawnCar(CarSpawnGroup spawnGroup, int laneIndex, float spawnPosZ, bool isOppsite, bool isNormal)
    {
        var type = spawnGroup.GetRandomSpawnCar();
        var car = PoolOf(type).Acquire();
        car.carType = type;
        car.curLaneIndex = laneIndex;
        car.spawner = this;
        // Normal traffic takes its speed from the lane and so needs the normal rule; other cars
        // take it from their group. Callers may overwrite it afterwards, as SpawnSegment does.
        car.speed = car.normalSpeed = isNormal ? normalCarSpawnRule!.GetLaneSpeed(laneIndex) : spawnGroup.speed;
        car.isOppsite = isOppsite;
        car.Node.Position = new Vector3((isOppsite ? Race.OppositeLanes : Race.Lanes)[laneIndex].position, 0, spawnPosZ);
        // Pooled cars may last have driven the other way, so the angle is set for both directions.
        car.Node.Angles = new Vector3(0, isOppsite ? 180 : 0, 0);
        car.debugId = _spawnId++;
        if (isOppsite)
            SpawnManager.instance.AddOppositeCar(car);
        else
            SpawnManager.instance.AddCar(car);
        car.animator?.Play(CarPose.Idle);
        return car;
    }

    public void Despawn(CarController car)
    {
        car.DeactiveTurnLaneEffect();
        PoolOf(car.carType).Free(car);
        // Removed from both collections, whichever direction the car was driving in.
        SpawnManager.instance.RemoveCar(car);
        SpawnManager.instance.RemoveOppositeCar(car);
    }

    /// <summary>The wait runs on the car itself, so it cannot outlast this use of the car and remove the next.</summary>
    public void Despawn(float delay, CarController car) => car.StartRoutine(DespawnLater(delay, car));

    /// <summary>Nothing to do: the referee places the boss.</summary>
    public void CheckForSpawnBoss() { }

    protected override void OnFirstFrame()
    {
        _rushCarHasSpawned = new bool[rushCarSpawnRule?.spawnDistance.Count ?? 0];
        _ambulanceHasSpawned = new bool[ambulanceSpawnRule?.spawnDistance.Count ?? 0];
        _ghostCarHasSpawned = new bool[ghostCarSpawnRule?.spawnPositions.Count ?? 0];
        // Has to come before the first check in OnFrame, which measures from these cursors.
        CalLaneSpawnDistance(0);
        if (fixedCarSpawnRule?.fixedCarSpawnSegments is [var first, ..])
            _fixedSpawnOffset = first.offset;
    }

    protected override void OnFrame()
    {
        if (!MaySpawn || Race.gameState != GameState.Playing)
            return;
        _spawnTimer += Time.Delta;
        // A comparison with null is false, so without a rule the timer just runs on and nothing
        // spawns. The rush check below relies on the same, which is why its rule can't be null
        // inside the branch.
        if (_spawnTimer > normalCarSpawnRule?.spawnTime)
            CheckForSpawnNormalCar(isInit: false);
        _rushCarSpawnTimer += Time.Delta;
        if (_rushCarSpawnTimer > rushCarSpawnRule?.spawnTime)
            CheckForSpawnRushCar(rushCarSpawnRule!);
        CheckForSpawnAmbulance();
        CheckForSpawnGhostCar();
        // Runs after the normal check, so a cursor that was just set already moves in this frame.
        MoveLaneCursors();
        CheckForSpawnFixedCar();
    }

    /// <summary>
    /// Resets what an earlier use of the car may have left behind, on each way out of the pool.
    /// </summary>
    static void HandOut(CarController car)
    {
        car.overtakable = true;
        car.Node.IsActive = true;
        car.EnableController();
    }

    /// <summary>
    /// The enum name is the pool key, so it has to match a key from TemplateKeys.
    /// </summary>
    ObjectPool<CarController> PoolOf(CarType type) => _carPools[Enum.GetName(type)!];

    CarController CreateCar(Node model)
    {
        var node = model.Copy(Node);
        // A controller on the template wins. Otherwise the level decides: with a ghost rule the
        // copy becomes a ghost, without one a rival.
        return node.TryGet<CarController>() ?? node.Add<CarController>(ghostCarSpawnRule is null ? new RaceCarController() : new GhostCarController());
    }

    /// <summary>
    /// Lists the templates the level's rules can ask for, with repeats. The rivals' ending must
    /// match the key that PlaceRival builds.
    /// </summary>
    IEnumerable<string> TemplateKeys() =>
    [
        .. (normalCarSpawnRule?.carSpawnGroups ?? []).SelectMany(group => group.carTypeStrings),
        .. (fixedCarSpawnRule?.fixedCarSpawnSegments ?? [])
            .SelectMany(segment => segment.fixedCarSpawnInfos).SelectMany(car => car.carSpawnGroup.carTypeStrings),
        .. rushCarSpawnRule?.spawnGroup.carTypeStrings ?? [],
        .. (raceCarSpawnRule?.datas ?? []).Select(rival => rival.templateKey + GhostKeyMark),
        .. ambulanceSpawnRule?.spawnGroup?.carTypeStrings ?? [],
        .. (ghostCarSpawnRule?.spawnPositions ?? []).SelectMany(position => position.cars).Select(car => car.templateKey),
    ];

    IEnumerable<Wait> DespawnLater(float delay, CarController car)
    {
        yield return Wait.Seconds(delay);
        car.animator?.Trigger("Idle");
        // Gives the idle pose a second before the car goes, so a delay of 2 removes it after 3.
        yield return Wait.Seconds(SettleSeconds);
        Despawn(car);
    }
}
