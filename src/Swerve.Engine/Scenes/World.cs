/*
 * Tracks the root objects, wakes freshly built trees, and runs component hooks from one list per
 * hook. Register notes each node made while Build runs, and Build wakes them once the outermost
 * builder returns. Enlist puts a component on the lists, Run calls them and drops those no longer
 * running, and destruction waits in queues until CompleteDestruction drains them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Swerve.Engine.Scenes;

/// <summary>All objects of a run and the lists from which their hooks are called.</summary>
sealed class World
{
    /// <summary>
    /// An entry's index is its slot in _listeners, its bit in ListedHooks and the number of its
    /// Hook value, so the order must match that enum.
    /// </summary>
    static readonly (string Method, Action<Component> Call)[] Hooks =
    [
        (nameof(Component.OnFixedStep), component => component.OnFixedStep()),
        (nameof(Component.OnFrame), component => component.OnFrame()),
        (nameof(Component.OnAnimate), component => component.OnAnimate()),
        (nameof(Component.OnAfterFrame), component => component.OnAfterFrame()),
    ];

    static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    readonly List<Component>[] _listeners = [.. Hooks.Select(_ => new List<Component>())];
    readonly Queue<Component> _awaitingFirstFrame = new();
    readonly Queue<Node> _doomedNodes = new();
    readonly Queue<Component> _doomedComponents = new();
    List<Node>? _beingBuilt;

    public List<Node> Roots { get; } = [];

    /// <summary>Takes in a new object and says whether it has to sleep until its builder returns.</summary>
    public bool Register(Node node)
    {
        Roots.Add(node);
        _beingBuilt?.Add(node);
        return _beingBuilt is not null;
    }

    /// <summary>Runs a builder and then wakes all that it made together. A builder inside a builder waits for the outer one.</summary>
    public void Build(Action builder)
    {
        if (_beingBuilt is not null)
        {
            builder();
            return;
        }

        var built = _beingBuilt = [];
        try
        {
            builder();
        }
        catch
        {
            // A node already destroyed along with its parent returns at once from DestroyNow.
            built.ForEach(node => node.DestroyNow());
            throw;
        }
        finally
        {
            _beingBuilt = null;
        }

        // Chosen before FinishBuilding, while new parents still sleep: a new root with one child
        // yields only the root, whose SyncComponents reaches the child. All flags are then set
        // before any hook runs.
        var tops = built.FindAll(node => node.Parent is null or { IsActiveInScene: true });
        built.ForEach(node => node.FinishBuilding());
        tops.ForEach(node => node.SyncComponents());
    }

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(component);
        // Only hooks not yet listed are added: overriding bits 1 and 3 gives 10, and with 2
        // already listed, 8 is missing. This prevents double calls after a quick off and on.
        var missing = OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (var hook = 0; hook < Hooks.Length; hook++)
        {
            if ((missing & 1 << hook) != 0)
                _listeners[hook].Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // A stopped component leaves the queue but keeps HadFirstFrame false, so Enlist queues
            // it again.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Guard(static self => self.OnFirstFrame());
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        var listeners = _listeners[(int)hook];
        var call = Hooks[(int)hook].Call;
        // Components that hooks enlist land beyond this count and wait for the next run. Survivors
        // slide down over stopped ones; with 5 listed, 2 stopped and 1 appended, RemoveRange(3, 2)
        // closes the gap and keeps the newcomer.
        var count = listeners.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = listeners[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~(1 << (int)hook);
                continue;
            }
            if (kept++ != i)
                listeners[kept - 1] = component;
            if (component.HadFirstFrame)
                component.Guard(call);
        }
        listeners.RemoveRange(kept, count - kept);
    }

    public void DestroyLater(Node node) => _doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void CompleteDestruction()
    {
        // Repeats because destroying a node can queue more.
        while (_doomedNodes.Count + _doomedComponents.Count > 0)
        {
            while (_doomedComponents.TryDequeue(out var component))
            {
                component.CompleteDestruction();
                component.Node.Remove(component);
            }
            while (_doomedNodes.TryDequeue(out var node))
                node.DestroyNow();
        }
    }

    /// <summary>
    /// An override's declaring type is not Component, so it contributes its own bit; distinct bits
    /// make the sum a mask.
    /// </summary>
    static int FindOverriddenHooks(Type type) => Hooks
        .Select((hook, index) => type.GetMethod(hook.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? 0 : 1 << index)
        .Sum();
}
