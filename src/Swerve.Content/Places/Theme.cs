namespace Swerve.Content.Places;

/// <summary>A kind of road piece, and the sights of which it shows one each time it is laid.</summary>
sealed record Piece(TrackType Type, params Action<Site>[] Variants);

/// <summary>The description of one place.</summary>
abstract class Theme
{
    readonly Dictionary<DayTime, WeakReference<Scenery>> _byTime = [];

    public abstract IReadOnlyList<Piece> Pieces { get; }

    /// <summary>The layers that its pieces draw on.</summary>
    public abstract IReadOnlyList<Layer> Layers { get; }

    /// <summary>A scenery is large, so it is shared only for as long as somebody holds on to it.</summary>
    public Scenery At(DayTime time)
    {
        lock (_byTime)
        {
            if (!_byTime.TryGetValue(time, out var known) || !known.TryGetTarget(out var scenery))
                _byTime[time] = new(scenery = new Scenery(this, LookAt(time)));
            return scenery;
        }
    }

    /// <summary>One far landform or building, standing at the origin; the horizon is a ring of them.</summary>
    public abstract void Silhouette(Site site);

    /// <summary>Multiplies the ground's light with fine detail, such as tyre marks or ripples.</summary>
    public virtual float Grain(float x, float z) => 1;

    public virtual void AddWeather(Node scenery, Look look) { }

    protected abstract Look LookAt(DayTime time);
}
