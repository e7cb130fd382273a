using System.Collections.Concurrent;

namespace Swerve.Content.Places;

/// <summary>A kind of road piece, and the sights of which it shows one each time it is laid.</summary>
sealed record Piece(TrackType Type, params Action<Site>[] Variants);

/// <summary>The description of one place.</summary>
abstract class Theme
{
    readonly ConcurrentDictionary<DayTime, Scenery> _byTime = new();

    public abstract IReadOnlyList<Piece> Pieces { get; }

    /// <summary>The layers that its pieces draw on.</summary>
    public abstract IReadOnlyList<Layer> Layers { get; }

    public Scenery At(DayTime time) => _byTime.GetOrAdd(time, _ => new Scenery(this, LookAt(time)));

    /// <summary>One far landform or building, standing at the origin; the horizon is a ring of them.</summary>
    public abstract void Silhouette(Site site);

    /// <summary>Multiplies the ground's light with fine detail, such as tyre marks or ripples.</summary>
    public virtual float Grain(float x, float z) => 1;

    public virtual void AddWeather(Node scenery, Look look) { }

    protected abstract Look LookAt(DayTime time);
}
