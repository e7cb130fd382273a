using System.Diagnostics.CodeAnalysis;

namespace Swerve.Engine.Scenes;

/// <summary>Behaviour or data attached to a <see cref="Scenes.Node"/>. An exception in a hook ends only that hook and is logged.</summary>
public abstract class Component
{
    bool _enabled = true;

    /// <summary>The object this component sits on; not yet set inside a constructor.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component loses its repeating hooks; it keeps its routines and contacts.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                SyncRunning();
        }
    }

    /// <summary>True once destruction has completed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>One bit for each hook list of the world that holds this component.</summary>
    internal int ListedHooks { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs a routine up to its first wait, then on in later frames until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null) => App.Current.Routines.Start(this, steps, name);

    /// <summary>Calls an action after some scaled seconds, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action, string? name = null) => StartRoutine(Routine.Delayed(seconds, action), name);

    /// <summary>Stops this component's routines of one name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        for (var i = (Routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (name is null || Routines![i].Name == name)
                Routines![i].Stop();
        }
    }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => App.Current.World.DestroyLater(this);

    /// <summary>Runs once, when the component is first on an active object.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever the component starts running.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first fixed step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs every fixed step, before bodies move.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Runs every frame.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs every frame after the tweens, where clips are applied.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Runs every frame after everything has moved.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>Runs when a trigger on this object starts to overlap another.</summary>
    protected internal virtual void OnContact(Trigger other) { }

    /// <summary>Runs whenever the component stops running, also just before its destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once at destruction, if the creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    internal void Sync()
    {
        if (IsDestroyed)
            return;
        if (!Node.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            Guard(static self => self.OnCreate());
        }
        SyncRunning();
    }

    internal void CompleteDestruction()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        if (IsCreated)
            Guard(static self => self.OnDestroy());
        StopRoutines();
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    void SyncRunning()
    {
        var shouldRun = IsCreated && _enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            App.Current.World.Enlist(this);
        Guard(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }
}

/// <summary>Tests for things that may be missing or destroyed.</summary>
public static class Liveness
{
    /// <summary>True when the component exists and is not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>True when the object exists and is not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>The component, or null when it is destroyed.</summary>
    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;

    /// <summary>The object, or null when it is destroyed.</summary>
    public static Node? IfAlive(this Node? node) => node.IsAlive() ? node : null;
}
