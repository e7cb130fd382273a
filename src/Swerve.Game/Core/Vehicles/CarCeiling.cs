namespace Swerve.Game.Core;

/// <summary>The highest level of each attribute at one star level.</summary>
public sealed class CarCeiling
{
    public int accelerationLevel;
    public int hignSpeedLevel;
    public int nitrogenLevel;
    public int shieldTimeLevel;
}
