namespace Swerve.Game.Core;

/// <summary>The level database, and the weights of the force rating that levels are measured against.</summary>
public sealed class LevelData
{
    /// <summary>Chapter c is entry c - 1.</summary>
    public List<LevelChapter> levelChapters = [];

    public Level tutorialLevel = null!;
    public List<Picture> tutorialPersonSprite = [];
    public List<Level> endlessModeLevel = [];

    // Force = initialForce + the sum of (attribute value - its minimum) * its parameter.
    public float initialForce;
    public float minSpeed;
    public float minAccelera;
    public float minNitrogenTime;
    public float minSheildTime;
    public float speedParameter;
    public float acceleraParameter;
    public float nitrogenParameter;
    public float sheildParameter;

    /// <summary>The allowance added to a vehicle's force before it is compared with a level's recommendation.</summary>
    public float levelDiffcultNum;

    public float levelImpossibleNum;
}
