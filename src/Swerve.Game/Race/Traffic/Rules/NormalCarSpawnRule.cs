/*
 * Holds the settings for random traffic and makes its two draws: whether a lane gets a car, and
 * from which group.
 */
namespace Swerve.Game.Race;

/// <summary>Random traffic in both directions.</summary>
public sealed class NormalCarSpawnRule
{
    readonly List<int> _probs = [];

    public float spawnTime = 0.1f;
    public float spawnDistance;
    /// <summary>
    /// The entries start as null and must be filled in before a lane is asked about.
    /// </summary>
    public LaneSpawnInfo[] laneInfos = new LaneSpawnInfo[GameConstants.LaneCount];
    public List<CarSpawnGroup> carSpawnGroups = [];
    public float viewDistance = 100;

    /// <summary>
    /// The upper bound is left out, so rolls run from 1 to 99: a prob of 100 always passes and 0
    /// never does.
    /// </summary>
    public bool CanSpawn(int lane) => Dice.Game.Range(1, 100) < laneInfos[lane].prob;

    public CarSpawnGroup GetRandomSpawnGroup()
    {
        // The list is reused between draws, so it is emptied first to keep its indexes in step
        // with carSpawnGroups.
        _probs.Clear();
        foreach (var group in carSpawnGroups)
            _probs.Add(group.prob);
        return carSpawnGroups[RandomHelper.RandomIndexByProb(_probs)];
    }

    public float GetLaneSpeed(int lane) => laneInfos[lane].speed;

    public float GetMaxLaneSpeed(int lane) => laneInfos[lane].maxSpeed;
}

public sealed class LaneSpawnInfo
{
    public float spawnDistance;
    public float speed;
    public float maxSpeed;

    /// <summary>The chance of a car at each check, in percent.</summary>
    public int prob;
}
