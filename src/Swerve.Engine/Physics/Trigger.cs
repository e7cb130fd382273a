namespace Swerve.Engine.Physics;

/// <summary>
/// A box along the world's axes. When two start to overlap and at least one has a <see cref="Body"/> on its object,
/// every component on both objects gets <see cref="Component.OnContact"/>, once per overlap.
/// </summary>
public sealed class Trigger : Component
{
    /// <summary>The middle of the box, relative to the object.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Width, height and length in world units.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>New whenever the trigger is switched on, so that old overlaps are forgotten.</summary>
    internal int Serial { get; set; }

    internal Body? Body { get; private set; }

    protected override void OnEnable()
    {
        Body = Node.TryGet<Body>();
        App.Current.Physics.Add(this);
    }

    protected override void OnDisable() => App.Current.Physics.Remove(this);

    internal void Report(Trigger other)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count && Node.IsActiveInScene; i++)
        {
            try
            {
                components[i].OnContact(other);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
