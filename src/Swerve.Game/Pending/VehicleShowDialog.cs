/*
 * Differs from the other empty dialogs only in its type.
 */
namespace Swerve.Game.Screens;

public sealed class VehicleShowDialog : UIDialog<VehicleShowDialog>
{
}
