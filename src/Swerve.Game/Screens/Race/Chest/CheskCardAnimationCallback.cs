namespace Swerve.Game.Screens;

/// <summary>Passes on the moment at which a chest's card has come to rest.</summary>
public sealed class CheskCardAnimationCallback : Component
{
    public Action? onShowProgressBar;

    public void OnShowProgressBar()
    {
        Log.Info("on show progress bar");
        onShowProgressBar?.Invoke();
    }
}
