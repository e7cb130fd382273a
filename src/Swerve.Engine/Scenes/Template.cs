namespace Swerve.Engine.Scenes;

/// <summary>A function that builds an object tree. No hook runs until the whole tree stands under its parent.</summary>
public sealed class Template(Func<Node> build)
{
    internal const string InstanceSuffix = "(Clone)";

    /// <summary>Builds an instance as the last child of a parent; <paramref name="prepare"/> runs before any of its hooks.</summary>
    public Node Spawn(Node? parent = null, Action<Node>? prepare = null)
    {
        Node root = null!;
        App.Current.World.Build(() =>
        {
            root = build();
            root.Name += InstanceSuffix;
            root.Source = this;
            prepare?.Invoke(root);
            root.SetParent(parent);
        });
        return root;
    }
}
