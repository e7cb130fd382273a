/*
 * Specialises UIDialog by type only, so its behaviour is the base's.
 */
namespace Swerve.Game.Screens;

public sealed class TrialVehicleDialog : UIDialog<TrialVehicleDialog>
{
}
