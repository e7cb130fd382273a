namespace Swerve.Game.Presentation;

/// <summary>The tuning of the race's effects. Templates are named by their keys; durations are in seconds.</summary>
public sealed class EffectConfig
{
    public const string Key = nameof(EffectConfig);

    public float traillightDuration = 1;
    public float crashDuration;
    public float flySparkDuration = 1;
    public float turnLaneDuration = 2;
    public float smallSprintDuration = 1;
    public Vector3 playItemEffectOffset;
    public List<PoolableEffect> effects = [];
    public string crashEffect = "";
    public string sideCrashEffect = "";
    public string ambulanceSpawnEffect = "";
}

/// <summary>The effect of one kind of pick-up, and how long it shows.</summary>
public sealed record PoolableEffect(string effectTemplate, ItemType itemType, float duration);
