using System.Runtime.InteropServices;

namespace Swerve.Desktop.Hosting;

/// <summary>Hands unused memory back to the system, which neither the collector nor the C library is quick to do by itself.</summary>
static unsafe class Memory
{
    /// <summary>The C library's setting for the size from which a block gets pages of its own, and its usual value.</summary>
    const int MmapThreshold = -3, OwnPagesFrom = 128 * 1024;

    static readonly nint CLibrary = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;
    static readonly nint TrimNativeHeap = Export("malloc_trim"), SetOption = Export("mallopt");

    /// <summary>
    /// Keeps large blocks, such as the driver's textures, out of the shared heap. Otherwise the C library, having freed one such
    /// block, puts every later one of up to that size into the heap, whose freed room goes back to the system only when trimmed.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (SetOption != 0)
            ((delegate* unmanaged<int, int, int>)SetOption)(MmapThreshold, OwnPagesFrom);
    }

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

    static nint Export(string name) => CLibrary != 0 && NativeLibrary.TryGetExport(CLibrary, name, out var function) ? function : 0;
}
