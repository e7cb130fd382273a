namespace Swerve.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first active object of a name anywhere in the scene.</summary>
    public static Node? FindInScene(string name) =>
        Scene.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>The object at a path below this one, active or not; a missing one is an error that names the path.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has nothing at \"{path}\".");

    /// <summary>The object at a path below this one, active or not. Names are taken literally; a trailing slash is ignored.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? default : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type on this object, if any.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this object; a missing one is an error.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the object at a path; a missing one is an error.</summary>
    public T Get<T>(string path) where T : class => this[path].Get<T>();

    /// <summary>The component of a type, added first when there is none.</summary>
    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this object or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every component of a type on this object and below it, active or not, in hierarchy order.</summary>
    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>True for the given object itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
