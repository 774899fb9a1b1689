/*
 * Checks the logger through two outlets: the MessageReceived hook, watched by LogCapture, and the
 * log file, read back by ReadShared. Tests write through the static Log calls, either on the
 * test's own thread, through OtherThread.Run, or through LogAs, which picks the call for a
 * LogType. An entry from another thread reaches the hooks only at the next Host.Step, while its
 * line in the file is there as soon as the call returns. A LogCapture hears only what is logged
 * after it is created, so its place in a test matters.
 */
using Heist.Engine.Logging;
using Heist.Engine.Tests.Threading;

namespace Heist.Engine.Tests.Logging;

public class LoggerTests : EngineTest
{
    [Theory]
    [InlineData("<color=#ffcc00>Gold</color> stolen")]
    [InlineData("<b>Alarm</b> in <color=red>room 3</color>")]
    public void Rich_text_tags_are_kept_in_the_text(string text)
    {
        using var temp = new TempFolder();
        World.Logger.OpenFile(temp.File("heist.log"));
        var log = new LogCapture(World.Logger);

        Log.Info(text);

        Assert.Equal(text, Assert.Single(log.Entries).Text);
        // The hook's text equals the message exactly, but the file's line has more in front of it,
        // so only its end is compared.
        Assert.EndsWith($"[Info] {text}", Assert.Single(ReadShared(temp.File("heist.log"))), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(LogType.Info, false)]
    [InlineData(LogType.Warning, false)]
    [InlineData(LogType.Error, false)]
    [InlineData(LogType.Exception, true)]
    public void The_hook_gets_text_stack_and_type_with_a_stack_for_exceptions(LogType type, bool hasStack)
    {
        var log = new LogCapture(World.Logger);

        LogAs(type, "the vault is open");

        var entry = Assert.Single(log.Entries);
        Assert.Equal(type, entry.Type);
        Assert.Contains("the vault is open", entry.Text, StringComparison.Ordinal);
        Assert.Equal(hasStack, entry.Stack.Contains(nameof(LogAs), StringComparison.Ordinal));
    }

    [Fact]
    public void An_entry_from_another_thread_reaches_the_hook_on_the_main_thread_at_the_next_frame()
    {
        var log = new LogCapture(World.Logger);

        OtherThread.Run(() => Log.Warning("from a worker"));
        // Counted before the frame runs, so the test can tell delivery at the frame from delivery
        // during the worker's call.
        var beforeTheFrame = log.Entries.Count;
        Host.Step();

        Assert.Equal(0, beforeTheFrame);
        var entry = Assert.Single(log.Entries);
        Assert.Equal("from a worker", entry.Text);
        Assert.Equal(World.MainThreadId, entry.ThreadId);
        Assert.True(entry.InFrame);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Entries_logged_while_nobody_listens_are_not_replayed_later(bool onMainThread)
    {
        if (onMainThread)
        {
            Log.Info("unheard");
        }
        else
        {
            OtherThread.Run(() => Log.Info("unheard"));
        }

        // Subscribing comes after the entry, and the step then gives an entry queued by the worker
        // its chance to show up wrongly.
        var log = new LogCapture(World.Logger);
        Host.Step();

        Assert.Empty(log.Entries);
    }

    [Fact]
    public void The_log_file_receives_every_line_and_the_stack_of_exceptions_at_once()
    {
        using var temp = new TempFolder();
        var path = temp.File("logs/heist.log");
        World.Logger.OpenFile(path);

        Log.Info("level loaded");
        OtherThread.Run(() => Log.Warning("slow disk"));
        LogAs(LogType.Error, "guard lost");
        LogAs(LogType.Exception, "vault jammed");

        var lines = ReadShared(path);
        Assert.Equal(path, World.Logger.FilePath);
        Assert.EndsWith("[Info] level loaded", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("[Warning] slow disk", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("[Error] guard lost", lines[2], StringComparison.Ordinal);
        Assert.EndsWith("[Exception] InvalidOperationException in the test: vault jammed", lines[3], StringComparison.Ordinal);
        Assert.Contains(nameof(LogAs), lines[4], StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_file_on_a_full_disk_neither_stops_logging_nor_fails_the_world_s_disposal()
    {
        var vault = Spawn("vault").AddComponent(new Recorder());
        // On Linux this device opens normally but refuses writes as if no space were left, so the
        // failure comes while logging and not in OpenFile.
        World.Logger.OpenFile("/dev/full");
        var log = new LogCapture(World.Logger);

        Log.Info("the disk is full");
        World.Dispose();

        // OnDestroy in the journal shows that disposal still reached the components, and the empty
        // World.Current that it ran to its end.
        Assert.Contains("r.OnDestroy", vault.Journal);
        Assert.Equal("the disk is full", Assert.Single(log.Entries).Text);
        Assert.Null(World.Current);
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_skipped_and_logging_goes_on()
    {
        using var temp = new TempFolder();
        var log = new LogCapture(World.Logger);

        // The path is the folder itself, which cannot be opened as a file, so FilePath must stay
        // null.
        World.Logger.OpenFile(temp.Path);
        Log.Info("still heard");

        Assert.Null(World.Logger.FilePath);
        Assert.Equal("still heard", Assert.Single(log.Entries).Text);
    }

    [Fact]
    public void A_throwing_hook_keeps_neither_the_other_hooks_nor_later_entries_from_their_way()
    {
        using var temp = new TempFolder();
        World.Logger.OpenFile(temp.File("heist.log"));
        // Subscribed before the capture, because delegates run in order of subscription: an
        // exception let through here would keep the capture from being called.
        World.Logger.MessageReceived += (_, _, _) => throw new InvalidOperationException("broken console");
        var log = new LogCapture(World.Logger);

        Log.Info("first");
        OtherThread.Run(() => Log.Info("second"));
        Host.Step();

        Assert.Equal(new[] { "first", "second" }, log.Entries.Select(e => e.Text));
        // One broken hook and two entries give two reports in the file. The capture holds just the
        // two messages, so the reports did not reach it.
        Assert.Equal(2, ReadShared(temp.File("heist.log")).Count(line => line.Contains("A log hook failed", StringComparison.Ordinal)));
    }

    private static void LogAs(LogType type, string text)
    {
        switch (type)
        {
            case LogType.Info:
                Log.Info(text);
                break;
            case LogType.Warning:
                Log.Warning(text);
                break;
            case LogType.Error:
                Log.Error(text);
                break;
            // The exception is really thrown and caught, because one that is only constructed has
            // no stack trace. The trace then names this method, which is what the tests look for.
            default:
                try
                {
                    throw new InvalidOperationException(text);
                }
                catch (InvalidOperationException e)
                {
                    Log.Exception(e, "the test");
                }

                break;
        }
    }

    /// <summary>The file's lines, read while the logger still holds it open.</summary>
    private static string[] ReadShared(string path)
    {
        // The logger has the file open for writing, so this handle must allow sharing for writing
        // too, or opening could be refused. Empty pieces are dropped because the text after the
        // last line break would otherwise count as a line.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
