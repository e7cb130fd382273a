/*
 * Keeps one run's values in an array indexed by process-wide slot numbers, and disposes them
 * together in slot order.
 */
namespace Swerve.Engine;

/// <summary>The storage behind every <see cref="PerRun{T}"/> variable of one run.</summary>
sealed class RunState : IDisposable
{
    static int _slotCount;
    IDisposable?[] _cells = new IDisposable?[256];

    public IDisposable? this[int slot]
    {
        get => slot < _cells.Length ? _cells[slot] : null;
        set
        {
            // Slot 256 is the first to grow it, to 512.
            if (slot >= _cells.Length)
                Array.Resize(ref _cells, slot * 2);
            _cells[slot] = value;
        }
    }

    /// <summary>
    /// Atomic, so threads get distinct slots; the first is 1.
    /// </summary>
    public static int NewSlot() => Interlocked.Increment(ref _slotCount);

    public void Dispose()
    {
        foreach (var cell in _cells)
            cell?.Dispose();
    }
}
