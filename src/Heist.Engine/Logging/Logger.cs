using System.Collections.Concurrent;
using System.Text;

namespace Heist.Engine.Logging;

/// <summary>
/// The engine's log. Text is kept as written, rich-text colour tags included. Entries go at once to
/// the console and the log file (when one is open), from any thread; the <see cref="MessageReceived"/>
/// hook gets them on the main thread: at once when logged there, otherwise at the next frame.
/// </summary>
public sealed class Logger : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _offThread = new();
    private readonly object _fileLock = new();
    private readonly int _mainThreadId;
    private StreamWriter? _file;

    public Logger(int mainThreadId)
    {
        _mainThreadId = mainThreadId;
    }

    /// <summary>Text, stack trace and type of each entry, on the main thread.</summary>
    public event Action<string, string, LogType>? MessageReceived;

    public LogType MinimumConsoleLevel { get; set; } = LogType.Info;

    /// <summary>Writes to the console; tests switch it off to keep their output short.</summary>
    public bool WriteToConsole { get; set; } = true;

    public string? FilePath { get; private set; }

    /// <summary>Starts appending to a log file; a file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        lock (_fileLock)
        {
            CloseFile();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
                {
                    AutoFlush = true,
                };
                FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                FilePath = null;
                Console.Error.WriteLine($"[Warning] Cannot open the log file {path}: {e.Message}");
            }
        }
    }

    /// <param name="stack">The stack of an exception; an error without one is a single line.</param>
    public void Write(LogType type, string text, string stack = "")
    {
        var entry = new LogEntry(text, stack, type);
        WriteOut(entry);
        if (Environment.CurrentManagedThreadId == _mainThreadId)
        {
            Deliver(entry);
        }
        else if (MessageReceived is not null)
        {
            // Kept for the hook only while one listens, as on the main thread; else nothing would take it out.
            _offThread.Enqueue(entry);
        }
    }

    /// <summary>Hands entries logged on other threads to the hook; the world calls it once a frame.</summary>
    public void Pump()
    {
        while (_offThread.TryDequeue(out var entry))
        {
            Deliver(entry);
        }
    }

    public void Dispose()
    {
        lock (_fileLock)
        {
            CloseFile();
        }
    }

    /// <summary>Closes the log file; a last flush that fails (a full disk) is told on the console and the file is let go.</summary>
    private void CloseFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"[Warning] Closing the log file failed: {e.Message}");
        }

        _file = null;
    }

    private void Deliver(LogEntry entry)
    {
        // One listener at a time, so that a failing one keeps the entry from no other.
        foreach (var hook in Delegate.EnumerateInvocationList(MessageReceived))
        {
            try
            {
                hook(entry.Text, entry.Stack, entry.Type);
            }
            catch (Exception e)
            {
                // A failing hook must not log through itself again.
                WriteOut(new LogEntry($"A log hook failed: {e}", string.Empty, LogType.Exception));
            }
        }
    }

    private void WriteOut(LogEntry entry)
    {
        var line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} [{entry.Type}] {entry.Text}";
        if (WriteToConsole && entry.Type >= MinimumConsoleLevel)
        {
            var console = entry.Type >= LogType.Warning ? Console.Error : Console.Out;
            console.WriteLine(line);
        }

        lock (_fileLock)
        {
            if (_file is null)
            {
                return;
            }

            try
            {
                _file.WriteLine(line);
                if (entry.Stack.Length > 0 && entry.Type >= LogType.Error)
                {
                    _file.WriteLine(entry.Stack);
                }
            }
            catch (IOException e)
            {
                Console.Error.WriteLine($"[Warning] Writing the log file failed: {e.Message}");
            }
        }
    }

    private readonly record struct LogEntry(string Text, string Stack, LogType Type);
}
