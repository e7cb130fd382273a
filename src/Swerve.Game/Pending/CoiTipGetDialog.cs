/*
 * A dialog that adds nothing to its UIDialog base.
 */
namespace Swerve.Game.Screens;

public sealed class CoiTipGetDialog : UIDialog<CoiTipGetDialog>
{
}
