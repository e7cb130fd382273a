/*
 * A panel that takes all its behaviour from UIDialog.
 */
namespace Swerve.Game.Screens;

public sealed class GiveVehiclePanel : UIDialog<GiveVehiclePanel>
{
}
