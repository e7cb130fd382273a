/*
 * Spawns random traffic lane by lane, using a z cursor for each lane. CalLaneSpawnDistance gives
 * the cursors their start, CheckForSpawnNormalCar places a car where the spawn front has drawn far
 * enough ahead of the cursor, and MoveLaneCursors drives the cursors on at lane speed, so that
 * gaps are measured from moving traffic.
 */
namespace Swerve.Game.Race;

public sealed partial class CarSpawner
{
    internal const string AirLogMark = "------------------------";

    const int FirstNormalLane = 2;
    const float NormalCarSpacing = 40;

    readonly bool[] _laneHasSpawned = new bool[GameConstants.LaneCount];

    /// <summary>For each lane, a z that moves along with the last car placed there.</summary>
    readonly float[] _laneSpawnDistance = new float[GameConstants.LaneCount];

    float _spawnTimer;

    public void CalLaneSpawnDistance(float offset)
    {
        var lanes = normalCarSpawnRule?.laneInfos ?? [];
        for (var lane = 0; lane < lanes.Length; lane++)
            _laneSpawnDistance[lane] += lanes[lane].spawnDistance + offset;
    }

    public void CheckForSpawnNormalCar(bool isInit) => CheckForSpawnNormalCar(Player, isInit);

    /// <summary>Rolls for a car in each lane that has room; only the first traffic may appear within view.</summary>
    public void CheckForSpawnNormalCar(PlayerCarController player, bool isInit)
    {
        if (!MaySpawn || normalCarSpawnRule is not { } rule)
            return;
        if (Race.IsInTheAir)
            Log.Info(AirLogMark);
        var road = SpawnManager.instance;
        var front = player.posZ + rule.spawnDistance;
        for (var lane = FirstNormalLane; lane < Race.Lanes.Count; lane++)
        {
            var slot = _laneSpawnDistance[lane] + NormalCarSpacing;
            // With the player at 0, a spawnDistance of 300 and a cursor at 100, the slot is 140
            // and the front 300, so the lane goes on to its roll.
            if (front <= slot || !road.IsLaneAvailableOnPos(lane, slot) || !rule.CanSpawn(lane))
                continue;
            // This can lie beyond the slot, so the lane is tested again at the final z.
            var z = isInit ? slot : MathF.Max(slot, player.posZ + globalConfig.outOfViewDistance + GameConstants.TrackLength);
            if (!road.IsLaneAvailableOnPos(lane, z))
                continue;
            SpawnCar(rule.GetRandomSpawnGroup(), lane, z, isOppsite: false, isNormal: true);
            _laneHasSpawned[lane] = true;
            // The cursor takes the front and not z, so the next car waits until the front has
            // gained more than 40 on it.
            _laneSpawnDistance[lane] = front;
            // An oncoming car needs a second roll, and comes only along with a first car.
            if (rule.CanSpawn(lane))
                SpawnCar(rule.GetRandomSpawnGroup(), lane, z, isOppsite: true, isNormal: true);
        }
        _spawnTimer = 0;
    }

    void MoveLaneCursors()
    {
        var lanes = normalCarSpawnRule?.laneInfos ?? [];
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            // A lane that has had no car keeps its cursor still.
            if (_laneHasSpawned[lane])
                _laneSpawnDistance[lane] += lanes[lane].speed * Time.Delta;
        }
    }
}
