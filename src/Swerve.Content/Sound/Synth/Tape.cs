using System.Buffers;

namespace Swerve.Content.Sound;

/// <summary>A borrowed stretch of silence to record on. Fresh arrays for every note would pile up faster than they are collected.</summary>
readonly struct Tape : IDisposable
{
    const int LongestPooled = 1 << 20, MostOfOneSize = 64;

    /// <summary>Only the tapes in use hold on to the pool, so it goes once nothing is being recorded.</summary>
    static readonly WeakReference<ArrayPool<Vector2>?> SharedPool = new(null);

    readonly ArrayPool<Vector2> _pool;
    readonly Vector2[] _borrowed;
    readonly int _length;

    public Tape(int length)
    {
        if (!SharedPool.TryGetTarget(out var pool))
            SharedPool.SetTarget(pool = ArrayPool<Vector2>.Create(LongestPooled, MostOfOneSize));
        (_pool, _borrowed, _length) = (pool, pool.Rent(length), length);
        Frames.Clear();
    }

    public Span<Vector2> Frames => _borrowed.AsSpan(0, _length);

    /// <summary>Adds another recording, from a frame on.</summary>
    public void Overdub(Tape other, int start, Vector2 gain)
    {
        var frames = Frames[start..];
        for (var i = 0; i < other._length; i++)
            frames[i] += other._borrowed[i] * gain;
    }

    public void Dispose() => _pool.Return(_borrowed);
}
