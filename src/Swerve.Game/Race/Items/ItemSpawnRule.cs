namespace Swerve.Game.Race;

/// <summary>The plan of a level's items.</summary>
public sealed class ItemSpawnRule
{
    public List<ItemSpawnInfo> propSpawnInfos = [];
}

/// <summary>One line of the plan: one kind of item, at fixed distances or else at random spacing.</summary>
public sealed class ItemSpawnInfo
{
    public ItemType propType;
    public MinMaxFloat spawnDistance;
    public List<float> fixedDistances = [];

    /// <summary>A lane past the last means a random lane for each item; a negative one means x = 0.</summary>
    public int lane;

    public float offsetX;
    public float offsetY;
    public float offsetZ;
    public bool preSpawn;
}
