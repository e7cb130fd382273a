/*
 * Declares nothing beyond its base, so changes to UIDialog reach it.
 */
namespace Swerve.Game.Screens;

public sealed class VehicleInfoDialog : UIDialog<VehicleInfoDialog>
{
}
