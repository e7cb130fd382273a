/*
 * Draws all its behaviour from UIDialog and holds no state.
 */
namespace Swerve.Game.Screens;

public sealed class VehicleUpgradePromptDialog : UIDialog<VehicleUpgradePromptDialog>
{
}
