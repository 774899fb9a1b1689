using Heist.Engine.Storage;

namespace Heist.Bench;

/// <summary>A fresh data folder under the system's temporary folder for one bench run, deleted after it.</summary>
internal static class ScratchFolder
{
    public static T Use<T>(Func<DataFolder, T> run)
    {
        var folder = Path.Combine(Path.GetTempPath(), "heist-bench", Guid.NewGuid().ToString("N"));
        try
        {
            return run(new DataFolder(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static void Use(Action<DataFolder> run) => Use(data =>
    {
        run(data);
        return 0;
    });
}
