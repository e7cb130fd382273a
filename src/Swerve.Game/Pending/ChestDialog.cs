/*
 * A dialog that always answers no to the new car tip.
 */
namespace Swerve.Game.Screens;

public sealed class ChestDialog : UIDialog<ChestDialog>
{
    public bool IsSynthesisNewCarTipShow() => false;
}
