/*
 * Supplies UIDialog with its own type and overrides nothing.
 */
namespace Swerve.Game.Screens;

public sealed class VidieoVehicleDialog : UIDialog<VidieoVehicleDialog>
{
}
