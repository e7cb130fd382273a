/*
 * Sets up the rivals and the player's place in raceCars before the race. CheckForSpawnRaceCar
 * calls PlaceRival for each entry of the rule, which takes a car from its pool, gives it the stats
 * and script of one tier and announces it through onCarplace. The pools must have been filled by
 * Init.
 */
namespace Swerve.Game.Race;

public sealed partial class CarSpawner
{
    const int PlayerGridLane = 1;
    const float TierWidth = 50;

    /// <summary>The racers by the lane they start in.</summary>
    public readonly Dictionary<int, CarController> raceCars = [];

    public event Action<RaceCarController>? onCarplace;

    /// <summary>Puts the rivals on the grid.</summary>
    public async Job CheckForSpawnRaceCar(Node? markerParent)
    {
        if (!MaySpawn || raceCarSpawnRule is not { } rule)
            return;
        foreach (var data in rule.datas)
            PlaceRival(data, rule);
        // Written last, so the player holds this lane even if a rival was listed for it.
        raceCars[PlayerGridLane] = Player;
    }

    /// <summary>A rival's stats, chosen by how the vehicle in use compares with the level's recommendation.</summary>
    public CarStat GetRaceStat(RaceCarData data, out int tier)
    {
        var lead = CarManager.Instance.ForceUp(CarManager.Instance.CurUseCarConfig!) - 2 * Race.level.recomemendForce;
        // With a recommendation of 100 the lead is the force less 200: 140 gives tier 0, 180 gives
        // 2, 200 gives 3 and 260 gives 1. The outer bands must be tested first, or the test for
        // below zero would take tier 0 as well.
        tier = lead switch
        {
            < -TierWidth => 0,
            > TierWidth => 1,
            < 0 => 2,
            _ => 3,
        };
        return data.stats[tier];
    }

    void PlaceRival(RaceCarData data, RaceCarSpawnRule rule)
    {
        var (lane, row) = data.position;
        var rival = (RaceCarController)_carPools[data.templateKey + GhostKeyMark].Acquire();
        var label = Asset.Spawn("PlaceLabel", rival.Node).Inactive().Get<RaceCarPlace>();
        label.carController = rival;
        rival.raceCarPlace = label;
        rival.curLaneIndex = lane;
        raceCars[lane] = rival;
        SpawnManager.instance.AddCar(rival);
        rival.Node.Tag = GameConstants.GhostCarTag;
        rival.spawnRule = rule;
        rival.stat = GetRaceStat(data, out var tier);
        // The same tier picks stats and script, so both lists need an entry for each of the four
        // tiers.
        rival.raceCarBehaviour = data.behaviourDatas[tier];
        rival.Init();
        rival.Node.Position = new Vector3(globalConfig.lanes[lane].position, 0, globalConfig.raceCarZDistance * row);
        rival.speed = rival.normalSpeed = data.speed;
        // Raised last, when the rival has its lane, stats, position and speed.
        onCarplace?.Invoke(rival);
    }
}
