namespace Swerve.Game.Race;

/// <summary>Cars that cut into the player's lane, one at each listed position.</summary>
public sealed class RushCarSpawnRule
{
    public CarSpawnGroup spawnGroup = new();
    public float spawnTime = 1;
    public List<float> spawnDistance = [];
    public float viewDistance = 200;
    public float changeLaneTime = 5;
    public float turnLaneAlertTime = 2;
    public float turnLaneTime = 1;
}
