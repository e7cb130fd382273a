namespace Swerve.Game.Race;

/// <summary>Ambulances that come from behind, one as the player passes each listed position.</summary>
public sealed class AmbulanceSpawnRule
{
    public CarSpawnGroup? spawnGroup;
    public List<float> spawnDistance = [];
    public float dropBehind;

    /// <summary>How much faster than the player's top speed they drive, in percent.</summary>
    public float speedDiff;
}
