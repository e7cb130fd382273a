namespace Swerve.Game.Race;

/// <summary>What each feat adds to the nitro gauge.</summary>
public sealed class NitroConfig
{
    public int overtake;
    public int perfectOvertake;
    public int fly;
    public int specialOnGround;
    public int specialOnAir;
    public int hitCar;
    public int hitObstacle;
}
