namespace Swerve.Engine.Scenes;

/// <summary>The current scene and the way to another.</summary>
public static class Scene
{
    /// <summary>Raised with a new scene's name after its creation hooks have run.</summary>
    public static event Action<string>? Loaded
    {
        add => App.Current.Scenes.Loaded += value;
        remove => App.Current.Scenes.Loaded -= value;
    }

    /// <summary>The name of the current scene.</summary>
    public static string Name => App.Current.Scenes.CurrentName;

    /// <summary>The objects without a parent, those kept from earlier scenes included.</summary>
    public static IReadOnlyList<Node> Roots => App.Current.World.Roots;

    /// <summary>Swaps to a scene at the next frame boundary.</summary>
    public static void Load(string name) => App.Current.Scenes.Request(name, loadFrames: 0).MayActivate = true;

    /// <summary>Starts a load that waits at progress 0.9 until it is allowed to swap.</summary>
    public static SceneLoad LoadInBackground(string name) => App.Current.Scenes.Request(name, LoadQueue.LatencyFrames);

    /// <summary>The first component of a type on an active object, if any.</summary>
    public static T? Find<T>() where T : Component =>
        Roots.SelectMany(root => root.AllBelow<T>()).FirstOrDefault(component => component.Node.IsActiveInScene);
}
