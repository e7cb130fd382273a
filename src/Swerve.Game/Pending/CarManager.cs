/*
 * Holds the vehicle list and the chosen vehicles, and rates every vehicle's force as 0.
 */
namespace Swerve.Game.Core;

public sealed class CarManager
{
    public CarConfigSum CarConfigSum = null!;
    public CarConfig CurUseCarConfig = null!, TrialVehicleConfig = null!;
    public static CarManager Instance => PerRun.Single<CarManager>();
    public float ForceUp(CarConfig config) => 0;
}
