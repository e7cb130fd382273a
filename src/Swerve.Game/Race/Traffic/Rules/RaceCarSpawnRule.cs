namespace Swerve.Game.Race;

/// <summary>The rivals on the starting grid.</summary>
public sealed class RaceCarSpawnRule
{
    public List<RaceCarData> datas = [];
}

/// <summary>One rival, with stats and a script for each tier of the player's strength: weakest to strongest 0, 2, 3, 1.</summary>
public sealed class RaceCarData
{
    /// <summary>The lane and the row of the grid.</summary>
    public (int x, int y) position;

    /// <summary>The key of the template, without its ending "Ghost".</summary>
    public string templateKey = "";

    public float speed;
    public List<RaceCarBehaviourData> behaviourDatas = [];
    public List<CarStat> stats = [];
}
