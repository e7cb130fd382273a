using System.Diagnostics.CodeAnalysis;

namespace Swerve.Engine.Audio;

/// <summary>
/// A sound whose length is known at once. Its samples are computed when first needed and can be shared between runs; a live clip,
/// such as music, is instead computed afresh for each playing as it is heard.
/// </summary>
public sealed class SoundClip
{
    /// <summary>Anything longer stays in memory only for as long as something plays it.</summary>
    const float LongestKeptSeconds = 10;

    readonly string _name;
    readonly float _seconds;
    readonly Action<short[]>? _render;
    readonly Func<TapeShelf, ILiveSound>? _perform;
    readonly WeakReference<Rendering?> _inUse = new(null);
    Rendering? _kept;

    /// <param name="name">What the log calls it.</param>
    /// <param name="seconds">Its length at pitch 1.</param>
    /// <param name="render">Fills a buffer of that length with interleaved stereo samples.</param>
    public SoundClip(string name, float seconds, Action<short[]> render) => (_name, _seconds, _render) = (name, seconds, render);

    /// <param name="name">What the log calls it.</param>
    /// <param name="seconds">Its length at pitch 1, up to the end of its first time round.</param>
    /// <param name="perform">Makes a fresh playing, which is asked for its samples a stretch at a time, with the shelf of its mixer to record on.</param>
    public SoundClip(string name, float seconds, Func<TapeShelf, ILiveSound> perform) => (_name, _seconds, _perform) = (name, seconds, perform);

    /// <summary>What the log calls it.</summary>
    public string Name => _name;

    /// <summary>Its length at pitch 1.</summary>
    public float Seconds => _seconds;

    /// <summary>Where a loop goes back to at its end. The frames before it are heard only the first time, so a piece can begin from silence.</summary>
    public int LoopFrame { get; init; }

    /// <summary>
    /// A clip that few sittings hear, such as a lesson's line, is computed only when it is first played and is let go once nothing
    /// plays it, rather than held from the start.
    /// </summary>
    public bool IsRare { get; init; }

    /// <summary>Whether each playing is computed as it is heard.</summary>
    [MemberNotNullWhen(true, nameof(_perform))]
    internal bool IsLive => _perform is not null;

    int Frames => (int)Math.Round((double)_seconds * Mixer.SampleRate);

    /// <summary>The interleaved stereo samples up to its end, computed on the calling thread if need be.</summary>
    public short[] Render()
    {
        if (!IsLive)
            return Claim().Finish();
        var samples = new short[Frames * Mixer.Channels];
        using var playing = _perform(new TapeShelf());
        playing.Play(samples);
        return samples;
    }

    public override string ToString() => _name;

    /// <summary>The samples for a new voice: a playing of its own if it is live, else the shared ones, computed at once for a recorder.</summary>
    internal Track Play(bool isRecorded, TapeShelf tapes)
    {
        if (IsLive)
            return new Performance(_name, Frames, () => _perform(tapes), isRecorded);
        var rendering = Claim();
        if (isRecorded)
            rendering.Finish();
        else
            rendering.Start();
        return rendering;
    }

    /// <summary>The shared samples, for a clip that is not live.</summary>
    internal Rendering Claim()
    {
        lock (_inUse)
        {
            if (_kept is not null)
                return _kept;
            if (!_inUse.TryGetTarget(out var rendering))
                _inUse.SetTarget(rendering = new Rendering(_name, Frames, LoopFrame, _render!));
            if (_seconds <= LongestKeptSeconds && !IsRare)
                _kept = rendering;
            return rendering;
        }
    }
}
