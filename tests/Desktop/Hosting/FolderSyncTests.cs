/*
 * Syncs a real temporary folder, then deletes it and, on Linux only, expects an IOException that
 * names the path.
 */
using Swerve.Desktop.Hosting;

namespace Swerve.Tests.Desktop.Hosting;

public sealed class FolderSyncTests
{
    [Fact]
    public void A_folder_is_synced_and_a_missing_one_is_an_io_error()
    {
        var folder = Directory.CreateTempSubdirectory("swerve-sync-");
        FolderSync.Sync(folder.FullName);
        folder.Delete();
        if (OperatingSystem.IsLinux())
            Assert.Contains(folder.FullName, Assert.Throws<IOException>(() => FolderSync.Sync(folder.FullName)).Message);
    }
}
