using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Services.Device;

/// <summary>
/// This installation's identifier: a random GUID kept in installation.id in the data folder, made on
/// first use. A damaged file, or one that cannot be read or written, is logged and replaced.
/// </summary>
public sealed class InstallationId(DataFolder folder)
{
    public const string FileName = "installation.id";

    private readonly object _lock = new();
    private string? _value;

    public string Value
    {
        get
        {
            lock (_lock)
            {
                return _value ??= ReadOrCreate(folder.GetFilePath(FileName));
            }
        }
    }

    private static string ReadOrCreate(string path)
    {
        try
        {
            if (AtomicFile.ReadAllText(path) is { } stored && Guid.TryParseExact(stored.Trim(), "N", out var kept))
            {
                return kept.ToString("N");
            }
        }
        catch (IOException e)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); a new one is made.");
        }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            AtomicFile.WriteAllText(path, id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be written ({e.Message}); the identifier holds for this run only.");
        }

        return id;
    }
}
