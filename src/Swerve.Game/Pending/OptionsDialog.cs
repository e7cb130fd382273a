/*
 * Takes its whole behaviour from UIDialog, with itself as type argument.
 */
namespace Swerve.Game.Screens;

public sealed class OptionsDialog : UIDialog<OptionsDialog>
{
}
