using Heist.Engine.Storage;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Keeps one game to a data folder: the lock file in it is held open with an operating-system lock
/// while the game runs, so that a second game on the folder is refused instead of saving over the
/// first one's files. The system lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "heist.lock";

    // What opening a file that another process holds locked fails with: Windows' sharing violation,
    // elsewhere the EWOULDBLOCK of the lock call.
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Takes the folder's lock; none when another process holds it. A lock file that cannot be made
    /// for another reason is told on the console and the game runs without it.
    /// </summary>
    public static DataFolderLock? TryTake(DataFolder folder)
    {
        var path = folder.GetFilePath(FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] Cannot lock the data folder with {path}: {e.Message}. Another game on this folder would not be refused.");
            return new DataFolderLock(null);
        }
    }

    /// <summary>The refusal a second game on <paramref name="folder"/> is told.</summary>
    public static string Refusal(DataFolder folder)
        => $"Another game is running on the data folder {folder.Path}. Close it first, or start this one with another folder (--data-dir DIR).";

    public void Dispose() => _file?.Dispose();

    private static bool IsHeldByAnother(IOException e)
        => e.GetType() == typeof(IOException)
            && e.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
}
