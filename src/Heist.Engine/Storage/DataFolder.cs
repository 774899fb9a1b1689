using Heist.Engine.Logging;
using IOPath = System.IO.Path;

namespace Heist.Engine.Storage;

/// <summary>
/// The folder that holds the player's files (save, settings, local backend). Chosen in this order:
/// an explicit path (the desktop host's --data-dir), HEIST_DATA_DIR, $XDG_DATA_HOME/Heist,
/// ~/.local/share/Heist; on Windows and macOS the local application data folder stands in for the
/// last two. Tests point it at a temporary folder so they never touch a real profile.
/// </summary>
public sealed class DataFolder
{
    public const string EnvironmentVariable = "HEIST_DATA_DIR";

    private const string GameName = "Heist";

    public DataFolder(string path) => Path = IOPath.GetFullPath(path);

    public string Path { get; }

    /// <summary>The folder for this run: <paramref name="overridePath"/> when given, else the environment and platform default.</summary>
    public static DataFolder Resolve(string? overridePath = null)
        => new(ResolvePath(overridePath, Environment.GetEnvironmentVariable, useXdg: !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()));

    internal static string ResolvePath(string? overridePath, Func<string, string?> environment, bool useXdg)
    {
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            return overridePath;
        }

        if (environment(EnvironmentVariable) is { Length: > 0 } configured)
        {
            return configured;
        }

        if (!useXdg)
        {
            return IOPath.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameName);
        }

        // XDG asks to ignore a relative XDG_DATA_HOME.
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && IOPath.IsPathFullyQualified(xdg))
        {
            return IOPath.Combine(xdg, GameName);
        }

        return IOPath.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", GameName);
    }

    /// <summary>
    /// The full path of <paramref name="name"/> (a file name, or a relative path with subfolders) inside
    /// the folder, creating the folders on the way. A name that would lead outside is refused. A folder
    /// that cannot be created is logged; reading and writing the file then report their own failures.
    /// </summary>
    /// <exception cref="ArgumentException">The name is empty, rooted, holds "..", or leads outside the folder.</exception>
    public string GetFilePath(string name)
    {
        var full = Check(name);
        var folder = IOPath.GetDirectoryName(full)!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot create the data folder {folder}: {e.Message}");
        }

        return full;
    }

    private string Check(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (IOPath.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
        {
            throw new ArgumentException($"The data file name {name} must stay inside the data folder.", nameof(name));
        }

        var full = IOPath.GetFullPath(IOPath.Combine(Path, name));
        var root = IOPath.EndsInDirectorySeparator(Path) ? Path : Path + IOPath.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal) || IOPath.EndsInDirectorySeparator(full))
        {
            throw new ArgumentException($"The data file name {name} does not name a file inside the data folder.", nameof(name));
        }

        return full;
    }
}
