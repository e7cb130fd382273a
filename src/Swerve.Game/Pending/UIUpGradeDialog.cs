/*
 * Uses UIDialog unchanged, with this class as the type argument.
 */
namespace Swerve.Game.Screens;

public sealed class UIUpGradeDialog : UIDialog<UIUpGradeDialog>
{
}
