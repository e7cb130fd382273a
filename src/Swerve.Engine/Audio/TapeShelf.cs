namespace Swerve.Engine.Audio;

/// <summary>
/// Stretches of stereo frames that the live sounds of one mixer borrow to record notes on, by the power of two of their length, kept
/// from one note to the next and from piece to piece: a piece stocks the shelf with what it needs as it starts, and what it has
/// over from the last piece goes to the collector then or as it comes back. A stretch that no piece wants, or too long for it, is
/// made afresh and left to the collector. Any thread may borrow and return.
/// </summary>
public sealed class TapeShelf
{
    const int LongestShelvedPower = 20;

    readonly Stack<Vector2[]>[] _bySize = [.. Enumerable.Range(0, LongestShelvedPower + 1).Select(_ => new Stack<Vector2[]>())];
    readonly int[] _wanted = new int[LongestShelvedPower + 1];

    /// <summary>The length of the array that a stretch of a length is kept on; stretches of one such size can stand in for one another.</summary>
    public static int Size(int length) => length == 0 || PowerOf(length) > LongestShelvedPower ? length : 1 << PowerOf(length);

    /// <summary>An array of at least the length, as it was left: the borrower clears what it uses.</summary>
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

    /// <summary>Has the shelf hold so many arrays of each size, and keep no more of them, nor any of another size, once they come back.</summary>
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

    /// <summary>Gives an array back, to be kept if the playing piece wants one of its size.</summary>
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
