namespace Swerve.Engine.Scenes;

/// <summary>A scene object: a name, a place in the hierarchy, a placement and components.</summary>
public sealed partial class Node
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _isActive = true;
    bool _isBeingBuilt;
    bool _isDying;

    /// <summary>Makes an object at the root of the scene. Inside a template or scene function it sleeps until that function returns.</summary>
    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        _isBeingBuilt = App.Current.World.Register(this);
        IsActiveInScene = !_isBeingBuilt;
        With(children);
    }

    /// <summary>The name that lookups use.</summary>
    public string Name { get; set; }

    /// <summary>A free label by which rules tell objects apart.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The drawing layer, 0 to 31; a camera sees the layers in its mask.</summary>
    public int Layer { get; set; }

    /// <summary>The object above this one, if any.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The objects directly below this one, in order.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>True when this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True once destruction has completed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a root object outlives scene loads; a child shares the fate of its root.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The position among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The template that built this object, if it is the root of an instance.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Makes this the parent's last child, drawn in front of its siblings.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of another object, or a root, keeping the local placement unless asked otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{Name}\" cannot be put under the destroyed \"{parent.Name}\".");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");

        var world = keepWorldPlacement ? WorldMatrix : default;
        Detach();
        Parent = parent;
        (parent?._children ?? App.Current.World.Roots).Add(this);
        InvalidatePlacement();
        if (keepWorldPlacement)
            SetWorldMatrix(world);
        RefreshActivity();
    }

    /// <summary>Adds children and returns this object, for building trees.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Adds components and returns this object, for building trees.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Switches this object off and returns it, for building trees.</summary>
    public Node Inactive()
    {
        IsActive = false;
        return this;
    }

    /// <summary>Adds a new component; on an active object its creation hook runs inside this call.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component; on an active object its creation hook runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"The {component.GetType().Name} already sits on \"{component.Node.Name}\".");
        component.Node = this;
        _components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Runs this instance's template again; the copy takes this object's switch and local placement.</summary>
    public Node Copy(Node? parent = null)
    {
        var source = Source ?? throw new InvalidOperationException($"\"{Path}\" was not made from a template.");
        return source.Spawn(parent, copy =>
        {
            copy.Name = Name + Template.InstanceSuffix;
            copy.IsActive = IsActive;
            if (!HasRect)
                (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        });
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => App.Current.World.DestroyLater(this);

    /// <summary>Destroys this object and all below it at once.</summary>
    public void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        foreach (var component in _components.ToArray())
            component.CompleteDestruction();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Detach();
        Parent = null;
        IsActiveInScene = false;
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Ends the sleep of a freshly built object; its hooks follow with <see cref="SyncComponents"/>.</summary>
    internal void FinishBuilding()
    {
        _isBeingBuilt = false;
        RefreshFlags();
    }

    internal void SyncComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Sync();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._isActive)
                child.SyncComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1; // A hook rearranged the children. Syncing twice is harmless, skipping one is not.
        }
    }

    void Detach() => (Parent?._children ?? App.Current.World.Roots).Remove(this);

    void RefreshActivity()
    {
        if (RefreshFlags())
            SyncComponents();
    }

    bool RefreshFlags()
    {
        var active = _isActive && !_isBeingBuilt && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in _children)
            child.RefreshFlags();
        return true;
    }
}
