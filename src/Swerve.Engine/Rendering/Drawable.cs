namespace Swerve.Engine.Rendering;

/// <summary>A component that the 3D renderer draws while it is running.</summary>
public abstract class Drawable : Component
{
    static readonly PerRun<List<Drawable>> Listed = new(() => []);

    int _listIndex;

    /// <summary>All that are running now, in no particular order.</summary>
    public static IReadOnlyList<Drawable> All => Listed.Value;

    /// <summary>Moves everything that is only for show on by one frame.</summary>
    internal static void AdvanceAll()
    {
        var seconds = Time.Delta;
        foreach (var drawable in Listed.Value)
            drawable.Advance(seconds);
    }

    internal virtual void Advance(float seconds) { }

    protected override void OnEnable()
    {
        _listIndex = Listed.Value.Count;
        Listed.Value.Add(this);
    }

    protected override void OnDisable()
    {
        var all = Listed.Value;
        (all[_listIndex] = all[^1])._listIndex = _listIndex;
        all.RemoveAt(all.Count - 1);
    }
}
