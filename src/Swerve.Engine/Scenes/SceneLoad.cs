namespace Swerve.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits to be allowed.</summary>
    public const float ReadyProgress = 0.9f;

    readonly int _firstFrame = Time.Frame;
    readonly int _loadFrames;

    internal SceneLoad(string name, Action build, int loadFrames) => (Name, Build, _loadFrames) = (name, build, loadFrames);

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>Set this to let the scene swap in once it is ready.</summary>
    public bool MayActivate { get; set; }

    /// <summary>True once the scene has swapped in.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 0.9 while loading, then 1.</summary>
    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : ReadyProgress * (Time.Frame - _firstFrame) / _loadFrames;

    internal Action Build { get; }

    internal bool IsReady => Time.Frame - _firstFrame >= _loadFrames;
}
