/*
 * Exercises AtomicFile on real files in a fresh temporary folder for each test. The write tests
 * check that a finished write moves the former content to the backup and that a failed one changes
 * neither copy. The read tests put main and backup into chosen states, then check which copy wins
 * and what reaches the world's log. FilesIn compares the folder's whole content, so stray
 * temporary files show up too.
 */
using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Engine.Tests.Storage;

public class AtomicFileTests : EngineTest
{
    /// <summary>
    /// Not valid UTF-8, which is what makes ReadAllText take the copy as corrupt.
    /// </summary>
    private static readonly byte[] s_notUtf8 = { 0x7B, 0xFF, 0xFE, 0x00 };

    public enum Copy
    {
        Missing,
        Good,
        Corrupt,
    }

    [Fact]
    public void Each_write_keeps_the_previous_version_as_the_backup()
    {
        using var temp = new TempFolder();
        var path = temp.File("save.json");
        AtomicFile.WriteAllText(path, "first");
        AtomicFile.WriteAllText(path, "second");
        // Three writes show that only one older version is kept: "first" is gone once "third" is
        // in place.
        AtomicFile.WriteAllText(path, "third");

        Assert.Equal("third", File.ReadAllText(path));
        Assert.Equal("second", File.ReadAllText(AtomicFile.BackupPath(path)));
        Assert.Equal(new[] { "save.json", "save.json.bak" }, FilesIn(temp));
    }

    [Fact]
    public void A_write_that_fails_midway_leaves_the_file_and_its_backup_as_they_were()
    {
        using var temp = new TempFolder();
        var path = temp.File("save.json");
        AtomicFile.WriteAllText(path, "old");
        // The second write is needed so that a backup exists before the failing write.
        AtomicFile.WriteAllText(path, "current");

        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // Part of the content goes out before the exception, so the failure comes in the
            // middle of the write.
            stream.Write("half of the new"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", failure.Message);
        Assert.Equal("current", File.ReadAllText(path));
        // The backup may be replaced only after the new content is complete; had it been replaced
        // earlier, it would read "current" here.
        Assert.Equal("old", File.ReadAllText(AtomicFile.BackupPath(path)));
        Assert.Equal(new[] { "save.json", "save.json.bak" }, FilesIn(temp));
    }

    [Fact]
    public void Temporary_files_of_unfinished_writes_are_removed_and_nothing_else()
    {
        using var temp = new TempFolder();
        var path = temp.File("save.json");
        AtomicFile.WriteAllText(path, "current");
        AtomicFile.WriteAllText(path, "newer");
        // The shape of a write's temporary name: the target path, a GUID of 32 hex digits and
        // ".tmp".
        var killed = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllText(killed, "half a wri");
        // Two near misses that must stay: the right path without a GUID, then a GUID after another
        // file's name.
        File.WriteAllText($"{path}.notes.tmp", "someone else's");
        File.WriteAllText(temp.File($"other.json.{Guid.NewGuid():N}.tmp"), "another file's");

        var removed = AtomicFile.RemoveLeftovers(path);

        Assert.Equal(1, removed);
        Assert.False(File.Exists(killed));
        Assert.Equal("newer", File.ReadAllText(path));
        // What stays is the file, its backup and the two near misses.
        Assert.Equal(4, FilesIn(temp).Length);
    }

    /// <summary>
    /// A good main copy is read without a word, even beside a corrupt backup. Using the backup logs
    /// a warning. An error means that something was there but nothing could be read; when both
    /// copies are missing the result is null and nothing is logged, as for a first start.
    /// </summary>
    [Theory]
    [InlineData(Copy.Good, Copy.Good, "main", null)]
    [InlineData(Copy.Good, Copy.Corrupt, "main", null)]
    [InlineData(Copy.Missing, Copy.Good, "backup", LogType.Warning)]
    [InlineData(Copy.Corrupt, Copy.Good, "backup", LogType.Warning)]
    [InlineData(Copy.Corrupt, Copy.Missing, null, LogType.Error)]
    [InlineData(Copy.Missing, Copy.Corrupt, null, LogType.Error)]
    [InlineData(Copy.Corrupt, Copy.Corrupt, null, LogType.Error)]
    [InlineData(Copy.Missing, Copy.Missing, null, null)]
    public void Reading_falls_back_to_the_backup_and_says_so(Copy main, Copy backup, string? expected, LogType? logged)
    {
        using var temp = new TempFolder();
        var path = temp.File("save.json");
        Place(path, main, "main");
        Place(AtomicFile.BackupPath(path), backup, "backup");
        // Attached just before the read, so the list holds only what the read logs.
        var log = new LogCapture(World.Logger);

        var text = AtomicFile.ReadAllText(path);

        Assert.Equal(expected, text);
        // Compares the whole list, so a second entry fails the test as well.
        Assert.Equal(logged is null ? Array.Empty<LogType>() : new[] { logged.Value }, log.Entries.Select(e => e.Type));
    }

    [Fact]
    public void A_parser_that_rejects_the_content_sends_the_read_to_the_backup()
    {
        using var temp = new TempFolder();
        var path = temp.File("save.json");
        AtomicFile.WriteAllText(path, "version 1");
        AtomicFile.WriteAllText(path, "version 2");

        // Both copies are readable text; only the parser's null for "version 2" sends the read on
        // to the backup.
        var text = AtomicFile.Read(path, OnlyTheFirstVersion);

        Assert.Equal("version 1", text);
    }

    /// <summary>
    /// Returns null to reject the content, which Read treats like a copy it can't use.
    /// </summary>
    private static string? OnlyTheFirstVersion(byte[] bytes)
    {
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        return text == "version 1" ? text : null;
    }

    /// <summary>
    /// Missing writes nothing, which is enough because the folder starts out empty.
    /// </summary>
    private static void Place(string path, Copy copy, string text)
    {
        if (copy == Copy.Good)
        {
            File.WriteAllText(path, text);
        }
        else if (copy == Copy.Corrupt)
        {
            File.WriteAllBytes(path, s_notUtf8);
        }
    }

    /// <summary>
    /// Sorted because the order of Directory.GetFiles is not guaranteed.
    /// </summary>
    private static string[] FilesIn(TempFolder temp) => Directory.GetFiles(temp.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;
}
