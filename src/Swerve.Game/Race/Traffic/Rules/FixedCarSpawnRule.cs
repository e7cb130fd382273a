namespace Swerve.Game.Race;

/// <summary>Hand-placed blocks of traffic, used in turn and repeated.</summary>
public sealed class FixedCarSpawnRule
{
    public float spawnDistance = 300;
    public float viewDistance = 100;
    public List<FixedCarSpawnSegment> fixedCarSpawnSegments = [];
}

public sealed class FixedCarSpawnSegment
{
    public List<LaneSpawnSpeed> laneSpawnSpeeds = [];

    /// <summary>The distance from the last car of the block before.</summary>
    public float offset;

    public List<FixedCarSpawnInfo> fixedCarSpawnInfos = [];

    public float GetLaneSpeed(int lane) => laneSpawnSpeeds[lane].minSpeedOffset;

    public float GetMaxLaneSpeed(int lane) => laneSpawnSpeeds[lane].maxSpeedOffset;
}

/// <summary>How much slower than the player's top speed the cars of a lane drive.</summary>
public sealed class LaneSpawnSpeed
{
    public float minSpeedOffset;
    public float maxSpeedOffset;
}

public sealed class FixedCarSpawnInfo
{
    public int lane;
    public float offset;
    public CarSpawnGroup carSpawnGroup = new();
}
