namespace Swerve.Game.UI;

/// <summary>The host of everything that a dialog has under way during one showing.</summary>
sealed class Showing : Component
{
    public event Action? Ending;

    public static Showing Begin(string dialogName) => new Node($"(Showing){dialogName}") { SurvivesSceneLoads = true }.Add<Showing>();

    /// <summary>A showing that is already over, for work that is started while hidden.</summary>
    public static Showing Ended()
    {
        var showing = Begin("");
        showing.Node.DestroyNow();
        return showing;
    }

    protected override void OnDestroy() => Ending?.Invoke();
}
