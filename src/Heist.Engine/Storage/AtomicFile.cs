using System.Text;
using Heist.Engine.Logging;

namespace Heist.Engine.Storage;

/// <summary>
/// Files that are never seen half-written. A write goes to a temporary file beside the target,
/// is flushed to the disk, and then takes the target's place, the previous version staying as
/// "&lt;name&gt;.bak". A read falls back to that backup when the file is missing or unusable.
/// One writer per file at a time.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string BackupPath(string path) => path + ".bak";

    /// <summary>
    /// Replaces the file with what <paramref name="write"/> puts in the stream. When anything fails,
    /// the target and its backup are left as they were and the exception is passed on.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temp = TemporaryPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(temp, path, BackupPath(path), ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temp, path, overwrite: true);
            }
        }
        catch
        {
            DeleteLeftover(temp);
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files of writes to <paramref name="path"/> that never finished (the process was
    /// killed mid-write); the number removed. Call it before the first write of a run. A file that cannot be
    /// deleted is logged and left.
    /// </summary>
    public static int RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
        {
            return 0;
        }

        var removed = 0;
        foreach (var temp in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*.tmp"))
        {
            if (IsTemporaryOf(path, temp) && DeleteLeftover(temp))
            {
                Log.Info($"Removed {temp}, left by a write that did not finish.");
                removed++;
            }
        }

        return removed;
    }

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Writes UTF-8 text without a byte order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, s_utf8.GetBytes(text));

    /// <summary>
    /// The file's content made into a <typeparamref name="T"/> by <paramref name="parse"/>, which answers
    /// none or throws when the content is unusable. Falls back to the backup with a warning; none when neither copy
    /// exists (nothing was written yet) or neither can be used (logged as an error).
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        var main = TryRead(path, parse, out var mainProblem);
        if (main is not null)
        {
            return main;
        }

        var backup = TryRead(BackupPath(path), parse, out var backupProblem);
        if (backup is not null)
        {
            Log.Warning(mainProblem is null ? $"{path} is missing; using its backup." : $"{path} is unreadable ({mainProblem}); using its backup.");
            return backup;
        }

        if (mainProblem is not null || backupProblem is not null)
        {
            Log.Error($"Cannot read {path} ({mainProblem ?? "missing"}) or its backup ({backupProblem ?? "missing"}).");
        }

        return null;
    }

    public static byte[]? ReadAllBytes(string path) => Read(path, static bytes => bytes);

    /// <summary>UTF-8 text; bytes that are not valid UTF-8 make the copy unusable.</summary>
    public static string? ReadAllText(string path) => Read(path, static bytes => s_utf8.GetString(bytes));

    /// <summary>The parsed content; none with no problem when the file is missing, none with a problem when it is unusable.</summary>
    private static T? TryRead<T>(string path, Func<byte[], T?> parse, out string? problem) where T : class
    {
        problem = null;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return parse(File.ReadAllBytes(path)) ?? throw new InvalidDataException("The content is empty.");
        }
        catch (Exception e)
        {
            // Whatever the parser throws, the copy is unusable: the caller logs it and tries the other one.
            problem = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    private static string TemporaryPath(string path) => $"{path}.{Guid.NewGuid():N}.tmp";

    /// <summary>Whether <paramref name="file"/> has the name <see cref="TemporaryPath"/> gives a write to <paramref name="path"/>.</summary>
    private static bool IsTemporaryOf(string path, string file)
    {
        var name = Path.GetFileName(file);
        var prefix = Path.GetFileName(path) + ".";
        return name.Length == prefix.Length + 32 + ".tmp".Length
            && name.StartsWith(prefix, StringComparison.Ordinal)
            && name.EndsWith(".tmp", StringComparison.Ordinal)
            && Guid.TryParseExact(name.AsSpan(prefix.Length, 32), "N", out _);
    }

    private static bool DeleteLeftover(string temp)
    {
        try
        {
            File.Delete(temp);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot remove the temporary file {temp}: {e.Message}");
            return false;
        }
    }
}
