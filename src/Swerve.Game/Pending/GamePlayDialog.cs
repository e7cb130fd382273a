/*
 * A dialog with two settable rebirth flags, which its own methods do not touch.
 */
namespace Swerve.Game.Screens;

public sealed class GamePlayDialog : UIDialog<GamePlayDialog>
{
    public void BossUIDisplay() { }
    public bool isCheckCanWatchTimeToRebirth, isCheckCanWatchCashToRebirth;
    public void RegistedEvents() { }
}
