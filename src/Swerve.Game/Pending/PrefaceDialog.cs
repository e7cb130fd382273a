/*
 * Inherits its dialog behaviour; a call to OnCompeleteTutorial changes nothing.
 */
namespace Swerve.Game.Screens;

public sealed class PrefaceDialog : UIDialog<PrefaceDialog>
{
    public void OnCompeleteTutorial() { }
}
