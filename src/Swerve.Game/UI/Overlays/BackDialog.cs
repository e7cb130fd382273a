/*
 * A dialog that adds nothing of its own to UIDialog.
 */
namespace Swerve.Game.UI;

public sealed class BackDialog : UIDialog<BackDialog>;
