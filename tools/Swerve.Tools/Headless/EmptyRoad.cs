namespace Swerve.Tools;

/// <summary>A real race that has just started on a road with nothing on it, where a caller puts the traffic by hand.</summary>
public sealed class EmptyRoad : IDisposable
{
    const float TrafficSpeed = 40;

    EmptyRoad(Playtest game) => Game = game;

    public Playtest Game { get; }

    public PlayerCarController Player => PlayerCarController.instance;

    public GlobalConfig Config => GameManager.instance.globalConfig;

    public static EmptyRoad Open(
        Action<Level>? arrange = null, string scene = "City Day", int? vehicle = null, Func<AppOptions, AppOptions>? configure = null)
    {
        var json = $$"""{ "goal": "Time", "scene": "{{scene}}", "distance": 90000, "time": 900, "power": 100 }""";
        return new EmptyRoad(Playtest.Race(json, vehicle, prepare: PoolAllTraffic + arrange, configure: configure).SkipIntro());
    }

    /// <summary>One rival, a row ahead of the player, that does some things all at once soon after the start.</summary>
    public static RaceCarSpawnRule Rival(int lane, params BehaviourNodeType[] actions)
    {
        var script = new RaceCarBehaviourData();
        script.behaviourNodes.AddRange(actions.Select(action => new RaceCarBehaviourNode { triggerDistance = 220, nodeType = action }));
        var stat = new CarStat { maxSpeed = 80, acceleration = 10, nitrogenTime = 3 };
        var rival = new RaceCarData { position = (lane, 1), templateKey = "Rival1", speed = 17 };
        (rival.stats, rival.behaviourDatas) = ([stat, stat, stat, stat], [script, script, script, script]);
        return new RaceCarSpawnRule { datas = [rival] };
    }

    /// <summary>A pattern that is never reached gives every kind of traffic its pool.</summary>
    public static void PoolAllTraffic(Level level)
    {
        var everything = new FixedCarSpawnInfo { carSpawnGroup = { carTypes = [.. Enum.GetValues<CarType>().Where(type => type != CarType.Boss)] } };
        level.fixedCarSpawnRule = new() { fixedCarSpawnSegments = [new() { offset = float.MaxValue, fixedCarSpawnInfos = [everything] }] };
    }

    public float LaneX(int lane) => Config.lanes[lane].position;

    public EmptyRoad AtTopSpeed()
    {
        Game.Until(() => Player.speed == Player.stat.maxSpeed);
        return this;
    }

    public EmptyRoad WithoutShield()
    {
        Player.charge = 0;
        return this;
    }

    public EmptyRoad InLane(int lane)
    {
        Game.SteerTo(lane);
        return this;
    }

    public CarController Put(CarType type, int lane, float ahead, float speed = TrafficSpeed)
    {
        var group = new CarSpawnGroup { carTypes = [type] };
        var car = GameManager.instance.carSpawner.SpawnCar(group, lane, Player.posZ + ahead, isOppsite: false, isNormal: false);
        car.speed = speed;
        return car;
    }

    public void Dispose() => Game.Dispose();
}
