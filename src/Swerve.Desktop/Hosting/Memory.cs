using System.Runtime.InteropServices;

namespace Swerve.Desktop.Hosting;

/// <summary>Hands unused memory back to the system, which neither the collector nor the C library is quick to do by itself.</summary>
static unsafe class Memory
{
    static readonly nint TrimNativeHeap = NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var function) ? function : 0;

    /// <summary>Takes a few frames' time, so it belongs behind a loading screen.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>
    /// Hands back what the C library keeps for threads that drew pictures. It takes a few milliseconds, and can be done on any
    /// thread while the game goes on.
    /// </summary>
    public static void GiveBackNative()
    {
        if (TrimNativeHeap != 0)
            ((delegate* unmanaged<nuint, int>)TrimNativeHeap)(0);
    }
}
