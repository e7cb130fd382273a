namespace Swerve.Content.Models;

/// <summary>The models of the traffic: one mesh each.</summary>
public static class TrafficModels
{
    public static VehicleModel Of(CarType type) => VehicleModels.Player(1) with { Wheels = [] };
}
