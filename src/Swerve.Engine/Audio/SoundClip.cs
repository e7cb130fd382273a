namespace Swerve.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are computed when first needed. It can be shared between runs.</summary>
/// <param name="name">What the log calls it.</param>
/// <param name="seconds">Its length at pitch 1.</param>
/// <param name="render">Fills a buffer of that length with interleaved stereo samples.</param>
public sealed class SoundClip(string name, float seconds, Action<short[]> render)
{
    /// <summary>Anything longer is music, which stays in memory only for as long as something plays it.</summary>
    const float LongestKeptSeconds = 10;

    readonly WeakReference<Lazy<short[]>?> _inUse = new(null);
    Lazy<short[]>? _kept;

    /// <summary>What the log calls it.</summary>
    public string Name => name;

    /// <summary>Its length at pitch 1.</summary>
    public float Seconds => seconds;

    /// <summary>The interleaved stereo samples, computed on the calling thread if need be.</summary>
    public short[] Render() => Claim().Value;

    public override string ToString() => name;

    internal Lazy<short[]> Claim()
    {
        lock (_inUse)
        {
            if (_kept is not null)
                return _kept;
            if (!_inUse.TryGetTarget(out var samples))
                _inUse.SetTarget(samples = new Lazy<short[]>(Compute));
            if (seconds <= LongestKeptSeconds)
                _kept = samples;
            return samples;
        }
    }

    short[] Compute()
    {
        var samples = new short[(int)Math.Round((double)seconds * Mixer.SampleRate) * Mixer.Channels];
        render(samples);
        return samples;
    }
}
