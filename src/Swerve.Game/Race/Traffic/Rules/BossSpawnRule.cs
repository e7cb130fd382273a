namespace Swerve.Game.Race;

/// <summary>Where on the road the boss waits.</summary>
public sealed class BossSpawnRule
{
    public float spawnDistance;
}
