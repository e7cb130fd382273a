using System.Buffers;

namespace Swerve.Content.Sound;

/// <summary>
/// A borrowed stretch of silence to record on. Fresh arrays for every note would pile up faster than they are collected, but only a
/// few of each length are ever needed again at once.
/// </summary>
readonly struct Tape : IDisposable
{
    static readonly Lender Shelf = new();

    readonly ArrayPool<Vector2> _from;
    readonly Vector2[] _borrowed;
    readonly int _length;

    public Tape(int length)
    {
        _from = Shelf.Open();
        (_borrowed, _length) = (_from.Rent(length), length);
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

    public void Dispose()
    {
        _from.Return(_borrowed);
        Shelf.Close();
    }

    /// <summary>Makes the pool for the first tape and lets it go with the last, so that nothing is held once no piece is playing.</summary>
    sealed class Lender
    {
        const int LongestPooled = 1 << 20, MostOfOneSize = 8;

        readonly Lock _lock = new();
        ArrayPool<Vector2>? _pool;
        int _out;

        public ArrayPool<Vector2> Open()
        {
            lock (_lock)
            {
                _out++;
                return _pool ??= ArrayPool<Vector2>.Create(LongestPooled, MostOfOneSize);
            }
        }

        public void Close()
        {
            lock (_lock)
            {
                if (--_out == 0)
                    _pool = null;
            }
        }
    }
}
