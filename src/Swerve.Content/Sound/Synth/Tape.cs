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

    /// <summary>Has the shelf hold so many tapes of each size, and keep no more of them, nor any of another size, once they come back.</summary>
    public static void Stock(IReadOnlyDictionary<int, int> countsBySize) => Tapes.Stock(countsBySize);

    /// <summary>Adds another recording, from a frame on.</summary>
    public void Overdub(Tape other, int start, Vector2 gain)
    {
        var frames = Frames[start..];
        for (var i = 0; i < other._length; i++)
            frames[i] += other._borrowed[i] * gain;
    }

    public void Dispose() => Tapes.Put(_borrowed);

    /// <summary>
    /// The tapes of the piece that plays, by the power of two of their length, kept from one note to the next and from piece to piece:
    /// a piece stocks it with what it needs as it starts, and what it has over from the last piece goes to the collector then or as
    /// it comes back. A tape that no piece wants, or too long for it, is made afresh and left to the collector.
    /// </summary>
    sealed class Shelf
    {
        const int LongestShelvedPower = 20;

        readonly Stack<Vector2[]>[] _bySize = [.. Enumerable.Range(0, LongestShelvedPower + 1).Select(_ => new Stack<Vector2[]>())];
        readonly int[] _wanted = new int[LongestShelvedPower + 1];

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

        public void Stock(IReadOnlyDictionary<int, int> countsBySize)
        {
            for (var power = 0; power <= LongestShelvedPower; power++)
            {
                var stack = _bySize[power];
                lock (stack)
                {
                    _wanted[power] = countsBySize.GetValueOrDefault(1 << power);
                    while (stack.Count < _wanted[power])
                        stack.Push(new Vector2[1 << power]);
                    while (stack.Count > _wanted[power])
                        stack.Pop();
                }
            }
        }

        public void Put(Vector2[] tape)
        {
            if (!BitOperations.IsPow2(tape.Length) || PowerOf(tape.Length) > LongestShelvedPower)
                return;
            var stack = _bySize[PowerOf(tape.Length)];
            lock (stack)
            {
                if (stack.Count < _wanted[PowerOf(tape.Length)])
                    stack.Push(tape);
            }
        }

        static int PowerOf(int length) => BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)length));
    }
}
