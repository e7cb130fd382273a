/*
 * A dialog whose behaviour comes wholly from UIDialog.
 */
namespace Swerve.Game.Screens;

public sealed class BeginDialog : UIDialog<BeginDialog>
{
}
