/*
 * A plain Component rather than a UIDialog, whose Open changes nothing.
 */
namespace Swerve.Game.Screens;

public sealed class PromptDialogBox : Component
{
    public void Open() { }
}
