/*
 * Stands on UIDialog alone, without fields or overrides of its own.
 */
namespace Swerve.Game.Screens;

public sealed class TaskExplainDialog : UIDialog<TaskExplainDialog>
{
}
