namespace Swerve.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are computed when first needed. It can be shared between runs.</summary>
public sealed class SoundClip
{
    /// <summary>Anything longer is music, which stays in memory only for as long as something plays it.</summary>
    const float LongestKeptSeconds = 10;

    readonly string _name;
    readonly float _seconds;
    readonly Action<short[], Action<int>> _render;
    readonly WeakReference<Rendering?> _inUse = new(null);
    Rendering? _kept;

    /// <param name="name">What the log calls it.</param>
    /// <param name="seconds">Its length at pitch 1.</param>
    /// <param name="render">Fills a buffer of that length with interleaved stereo samples.</param>
    public SoundClip(string name, float seconds, Action<short[]> render)
        : this(name, seconds, (samples, _) => render(samples))
    {
    }

    /// <param name="name">What the log calls it.</param>
    /// <param name="seconds">Its length at pitch 1.</param>
    /// <param name="render">
    /// Fills a buffer of that length with interleaved stereo samples from the start, and tells as it goes how many frames are done.
    /// Those can be heard at once, so a long piece starts playing while the rest of it is still being computed.
    /// </param>
    public SoundClip(string name, float seconds, Action<short[], Action<int>> render) => (_name, _seconds, _render) = (name, seconds, render);

    /// <summary>What the log calls it.</summary>
    public string Name => _name;

    /// <summary>Its length at pitch 1.</summary>
    public float Seconds => _seconds;

    /// <summary>Where a loop goes back to at its end. The frames before it are heard only the first time, so a piece can begin from silence.</summary>
    public int LoopFrame { get; init; }

    /// <summary>
    /// A clip that few sittings hear, such as a lesson's line, is computed only when it is first played and is let go once nothing
    /// plays it, as music is, rather than held from the start.
    /// </summary>
    public bool IsRare { get; init; }

    /// <summary>The interleaved stereo samples, computed on the calling thread if need be.</summary>
    public short[] Render() => Claim().Finish();

    public override string ToString() => _name;

    internal Rendering Claim()
    {
        lock (_inUse)
        {
            if (_kept is not null)
                return _kept;
            if (!_inUse.TryGetTarget(out var rendering))
                _inUse.SetTarget(rendering = new Rendering(_name, (int)Math.Round((double)_seconds * Mixer.SampleRate), _render));
            if (_seconds <= LongestKeptSeconds && !IsRare)
                _kept = rendering;
            return rendering;
        }
    }
}
