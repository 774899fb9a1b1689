/*
 * Takes the lock on one data folder three times, to show that it excludes a second holder and can
 * be taken again after disposal.
 */
using Heist.Desktop.Hosting;
using Heist.Engine.Storage;

namespace Heist.Desktop.Tests.Hosting;

public class DataFolderLockTests
{
    [Fact]
    public void The_folder_is_held_until_its_lock_is_let_go()
    {
        using var folder = new SmokeFolder();
        var data = new DataFolder(folder.Data);

        var first = DataFolderLock.TryTake(data);
        // Refusal is a null result, not an exception, and it applies even within the same process.
        var whileHeld = DataFolderLock.TryTake(data);
        first!.Dispose();
        using var afterwards = DataFolderLock.TryTake(data);

        Assert.NotNull(first);
        Assert.Null(whileHeld);
        Assert.NotNull(afterwards);
        Assert.True(File.Exists(Path.Combine(folder.Data, DataFolderLock.FileName)));
    }
}
