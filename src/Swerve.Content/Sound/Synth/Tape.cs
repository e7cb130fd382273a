using System.Buffers;

namespace Swerve.Content.Sound;

/// <summary>A borrowed stretch of silence to record on. Fresh arrays for every note would pile up faster than they are collected.</summary>
readonly struct Tape : IDisposable
{
    readonly Vector2[] _borrowed;
    readonly int _length;

    public Tape(int length)
    {
        (_borrowed, _length) = (ArrayPool<Vector2>.Shared.Rent(length), length);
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

    public void Dispose() => ArrayPool<Vector2>.Shared.Return(_borrowed);
}
