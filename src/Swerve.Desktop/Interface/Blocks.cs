using System.Collections.Concurrent;

namespace Swerve.Desktop.Interface;

/// <summary>
/// Memory for drawing on other threads: a few blocks of one size, lent out and given back, so that a burst of new pictures
/// leaves no garbage. A borrower waits while all are out.
/// </summary>
sealed class Blocks(int count, int length)
{
    readonly ConcurrentBag<uint[]> _free = [];
    readonly SemaphoreSlim _lent = new(count);

    /// <summary>How many pixels a block holds.</summary>
    public int Length => length;

    /// <summary>A cleared block.</summary>
    public uint[] Lend()
    {
        _lent.Wait();
        if (!_free.TryTake(out var block))
            return new uint[length];
        Array.Clear(block);
        return block;
    }

    public void GiveBack(uint[] block)
    {
        _free.Add(block);
        _lent.Release();
    }
}
