/*
 * A dialog with no behaviour beyond that of UIDialog.
 */
namespace Swerve.Game.Screens;

public sealed class FailDialog : UIDialog<FailDialog>
{
}
