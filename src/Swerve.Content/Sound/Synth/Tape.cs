namespace Swerve.Content.Sound;

/// <summary>
/// A borrowed stretch of silence to record on. Fresh arrays for every note would pile up faster than they are collected, and a piece
/// keeps dozens of notes of a like length out at once.
/// </summary>
readonly struct Tape : IDisposable
{
    readonly TapeShelf _shelf;
    readonly Vector2[] _borrowed;
    readonly int _length;

    public Tape(TapeShelf shelf, int length)
    {
        (_shelf, _borrowed, _length) = (shelf, shelf.Take(length), length);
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

    public void Dispose() => _shelf.Put(_borrowed);
}
