/*
 * Keeps at most one pending load; once it is ready and allowed, SwapIfDue destroys the roots that
 * don't survive and builds the new scene through the world.
 */
namespace Swerve.Engine.Scenes;

/// <summary>Swaps scenes between frames. Of several requests the newest wins.</summary>
sealed class SceneLoader
{
    SceneLoad? _pending;

    public event Action<string>? Loaded;

    public string CurrentName { get; private set; } = "";

    public SceneLoad Request(string name, int loadFrames) => _pending = new SceneLoad(name, App.Current.Options.Catalog.SceneBuilder(name), loadFrames);

    public void SwapIfDue()
    {
        if (_pending is { IsReady: true, MayActivate: true } load)
            Swap(load);
    }

    void Swap(SceneLoad load)
    {
        // Cleared first, so a request made by a hook during the swap stays pending for a later
        // call.
        _pending = null;
        var world = App.Current.World;
        // FindAll yields a separate list, as DestroyNow removes each root from Roots.
        foreach (var root in world.Roots.FindAll(root => !root.SurvivesSceneLoads))
            root.DestroyNow();

        CurrentName = load.Name;
        load.IsDone = true;
        Atmosphere.Current = new Atmosphere();
        Log.Guard(() => world.Build(load.Build));
        Log.Guard(() => Loaded?.Invoke(load.Name));
    }
}
