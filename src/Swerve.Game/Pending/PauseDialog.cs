/*
 * Brings only its own type to UIDialog, which supplies the behaviour.
 */
namespace Swerve.Game.Screens;

public sealed class PauseDialog : UIDialog<PauseDialog>
{
}
