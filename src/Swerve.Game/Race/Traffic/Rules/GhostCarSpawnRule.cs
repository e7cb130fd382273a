namespace Swerve.Game.Race;

/// <summary>Pace cars that nothing can touch.</summary>
public sealed class GhostCarSpawnRule
{
    public List<CarSpawnPosition> spawnPositions = [];
}

/// <summary>The ghosts that appear when the player reaches a position.</summary>
public sealed class CarSpawnPosition
{
    public float spawnDistance;
    public List<CarPosition> cars = [];
}

public sealed class CarPosition
{
    /// <summary>The lane, and the distance ahead of the position.</summary>
    public (int x, int y) position;

    public string templateKey = "";
    public float maxSpeedPercent;
}
