/*
 * Has no members of its own; UIDialog provides the rest.
 */
namespace Swerve.Game.Screens;

public sealed class SynthesisNewCarTipDialog : UIDialog<SynthesisNewCarTipDialog>
{
}
