namespace Swerve.Game.Core;

/// <summary>A vehicle's driving stats. All levels count from 1.</summary>
public sealed class CarStat
{
    public float acceleration;
    public float maxSpeed;
    public float nitrogenTime;
    public float shieldTime;
    public int curAccelerationLevel;
    public int curMaxSpeedLevel;
    public int curNitrogenTimeLevel;
    public int curShieldTimeLevel;

    /// <summary>The factor on stunt points.</summary>
    public float specialRate;

    /// <summary>The seconds between two stunts.</summary>
    public float coolingTime;

    public int health;
    public int oilMass;

    /// <summary>The star level.</summary>
    public int carLevel;
}
