namespace Swerve.Game.Screens;

public sealed class VehicleSeletDialog : UIDialog<VehicleSeletDialog>
{
}
