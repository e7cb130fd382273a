using System.Text.Json.Serialization;

namespace Swerve.Game.Core;

/// <summary>Every vehicle of the game.</summary>
public sealed class CarConfigSum
{
    /// <summary>In order of id: the cars, then the boats, then the planes.</summary>
    [JsonRequired] public List<CarConfig> carConfigs = [];

    [JsonRequired] public CarConfig tutorialCarConfig = null!;
    public CarConfig? NewCarConfig;
}
