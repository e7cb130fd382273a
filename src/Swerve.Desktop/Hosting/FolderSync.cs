using System.Runtime.InteropServices;

namespace Swerve.Desktop.Hosting;

/// <summary>Makes the renames in a folder durable, which syncing the renamed file does not do.</summary>
public static partial class FolderSync
{
    // The runtime takes this name for whatever the system's C library is called, which differs between systems.
    const string CLibrary = "libc";
    const int ReadOnly = 0;

    /// <summary>Returns once the folder's entries are on the disk.</summary>
    /// <exception cref="IOException">The folder could not be opened or synced.</exception>
    public static void Sync(string folder)
    {
        // Elsewhere the file systems keep their renames in a journal of their own.
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SyncOnLinux(folder);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new IOException($"The folder {folder} could not be synced, for want of the system's C library: {exception.Message}", exception);
        }
    }

    static void SyncOnLinux(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (FileSync(handle) != 0)
                throw Failure(folder);
        }
        finally
        {
            Close(handle);
        }
    }

    static IOException Failure(string folder) =>
        new($"The folder {folder} could not be synced: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport(CLibrary, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
