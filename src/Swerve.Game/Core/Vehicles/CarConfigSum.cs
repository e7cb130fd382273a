namespace Swerve.Game.Core;

/// <summary>Every vehicle of the game.</summary>
public sealed class CarConfigSum
{
    /// <summary>In order of id: the cars, then the boats, then the planes.</summary>
    public List<CarConfig> carConfigs = [];

    public CarConfig tutorialCarConfig = null!;
    public CarConfig? NewCarConfig;
}
