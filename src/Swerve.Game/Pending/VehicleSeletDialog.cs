/*
 * Keeps one flag for its callers; both Show methods do nothing.
 */
namespace Swerve.Game.Screens;

public sealed class VehicleSeletDialog : UIDialog<VehicleSeletDialog>
{
    public bool isBackVehicleSelect;
    public void ShowInfo() { }
    public void ShowPitchState() { }
}
