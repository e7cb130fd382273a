namespace Swerve.Content.Sound;

/// <summary>
/// A borrowed stretch of silence to record on. Fresh arrays for every note would pile up faster than they are collected, and a piece
/// keeps dozens of notes of a like length out at once.
/// </summary>
readonly struct Tape : IDisposable
{
    static readonly Shelf Tapes = new();

    readonly Vector2[] _borrowed;
    readonly int _length;

    public Tape(int length)
    {
        (_borrowed, _length) = (Tapes.Take(length), length);
        Frames.Clear();
    }

    public Span<Vector2> Frames => _borrowed.AsSpan(0, _length);

    /// <summary>The length of the array that a tape of a length is recorded on; tapes of one such size can stand in for one another.</summary>
    public static int Size(int length) => Shelf.Size(length);

    /// <summary>Makes sure that so many tapes of a size wait on the shelf.</summary>
    public static void Stock(int size, int count) => Tapes.Stock(size, count);

    /// <summary>Adds another recording, from a frame on.</summary>
    public void Overdub(Tape other, int start, Vector2 gain)
    {
        var frames = Frames[start..];
        for (var i = 0; i < other._length; i++)
            frames[i] += other._borrowed[i] * gain;
    }

    public void Dispose() => Tapes.Put(_borrowed);

    /// <summary>
    /// Every tape that comes back, by the power of two of its length, for as long as the game runs: the most that any one piece has
    /// out at once, size by size, about fourteen mebibytes over all the pieces. A piece that starts finds its notes' tapes waiting,
    /// where a shelf let go between pieces would leave a whole set to the collector at every change. A tape too long for it is
    /// made afresh and left to the collector.
    /// </summary>
    sealed class Shelf
    {
        const int LongestShelvedPower = 20;

        readonly Stack<Vector2[]>[] _bySize = [.. Enumerable.Range(0, LongestShelvedPower + 1).Select(_ => new Stack<Vector2[]>())];

        public static int Size(int length) => length == 0 || PowerOf(length) > LongestShelvedPower ? length : 1 << PowerOf(length);

        public Vector2[] Take(int length)
        {
            if (length == 0)
                return [];
            if (PowerOf(length) > LongestShelvedPower)
                return new Vector2[length];
            var stack = _bySize[PowerOf(length)];
            lock (stack)
                return stack.TryPop(out var tape) ? tape : new Vector2[Size(length)];
        }

        public void Stock(int size, int count)
        {
            if (!BitOperations.IsPow2(size) || PowerOf(size) > LongestShelvedPower)
                return;
            var stack = _bySize[PowerOf(size)];
            lock (stack)
            {
                while (stack.Count < count)
                    stack.Push(new Vector2[size]);
            }
        }

        public void Put(Vector2[] tape)
        {
            if (!BitOperations.IsPow2(tape.Length) || PowerOf(tape.Length) > LongestShelvedPower)
                return;
            var stack = _bySize[PowerOf(tape.Length)];
            lock (stack)
                stack.Push(tape);
        }

        static int PowerOf(int length) => BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)length));
    }
}
