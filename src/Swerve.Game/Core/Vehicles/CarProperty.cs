namespace Swerve.Game.Core;

/// <summary>The values and prices of one upgrade level. The game takes its own from <see cref="CarPropertyContent"/>.</summary>
public sealed class CarProperty
{
    public float highSpeedNum;
    public int highSpeedPrice;
    public float accelerationNum;
    public int accelerationPrice;
    public float nitrogenNum;
    public int nitrogenPrice;
    public float sheildNum;
    public int sheildPrice;
}
