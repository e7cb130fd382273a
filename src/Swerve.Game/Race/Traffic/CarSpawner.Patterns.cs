/*
 * Spawns the hand-placed segments in turn, starting again after the last. CheckForSpawnFixedCar
 * compares the player's reach with _fixedSpawnOffset, spawns the next segment there, and then
 * works the offset out again from the last car placed, which keeps moving.
 */
namespace Swerve.Game.Race;

public sealed partial class CarSpawner
{
    readonly List<CarController> _lastSegmentSpawnCars = [];

    int _fixedCarSpawnCounter;
    float _fixedSpawnOffset;

    /// <summary>
    /// The counter only grows and the remainder wraps it: with 3 segments, a count of 4 gives index
    /// 1. An empty list would divide by zero, so CheckForSpawnFixedCar tests for that first.
    /// </summary>
    public int nextSegmentIdx => _fixedCarSpawnCounter % fixedCarSpawnRule!.fixedCarSpawnSegments.Count;

    /// <summary>Where the next segment belongs: it follows the last car of the one before as that drives.</summary>
    public float fixedSpawnOffset => (_lastSegmentSpawnCars is [.., var last] ? last.posZ : 0) + NextSegment.offset;

    FixedCarSpawnSegment NextSegment => fixedCarSpawnRule!.fixedCarSpawnSegments[nextSegmentIdx];

    public void AdjustFixedSpawnOffset(float val) => _fixedSpawnOffset += val;

    void CheckForSpawnFixedCar()
    {
        if (fixedCarSpawnRule is not { fixedCarSpawnSegments.Count: > 0 } rule)
            return;
        if (Player.posZ + rule.spawnDistance > _fixedSpawnOffset)
        {
            SpawnSegment(NextSegment, rule);
            _fixedCarSpawnCounter++;
        }
        // Runs after the counter has moved on, so it uses the offset of the segment still to come.
        _fixedSpawnOffset = fixedSpawnOffset;
    }

    void SpawnSegment(FixedCarSpawnSegment segment, FixedCarSpawnRule rule)
    {
        // A segment without cars keeps the earlier ones as the point to measure from.
        if (segment.fixedCarSpawnInfos.Count > 0)
            _lastSegmentSpawnCars.Clear();
        var topSpeed = Player.stat.maxSpeed;
        foreach (var entry in segment.fixedCarSpawnInfos)
        {
            var group = entry.carSpawnGroup;
            var car = SpawnCar(group, entry.lane, _fixedSpawnOffset + entry.offset, isOppsite: false, isNormal: false);
            // With a group speed of 100, a top speed of 120 and a lane offset of 30, the car
            // drives at 90.
            car.speed = car.normalSpeed = car.desireSpeed = MathF.Min(group.speed, topSpeed - segment.GetLaneSpeed(entry.lane));
            car.nearSpeed = MathF.Min(group.speed, topSpeed - segment.GetMaxLaneSpeed(entry.lane));
            car.nearDistance = rule.viewDistance;
            _lastSegmentSpawnCars.Add(car);
        }
    }
}
