/*
 * A dialog that relies on UIDialog for everything it does.
 */
namespace Swerve.Game.Screens;

public sealed class EndlessTaskExplainDialog : UIDialog<EndlessTaskExplainDialog>
{
}
