/*
 * Opens an endless game by passing the request to plain Show.
 */
namespace Swerve.Game.Screens;

public sealed class MainDialog : UIDialog<MainDialog>
{
    public void ShowEndlessGame() => Show();
}
