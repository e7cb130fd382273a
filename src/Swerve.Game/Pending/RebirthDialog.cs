/*
 * Relies on UIDialog for everything and declares no state itself.
 */
namespace Swerve.Game.Screens;

public sealed class RebirthDialog : UIDialog<RebirthDialog>
{
}
