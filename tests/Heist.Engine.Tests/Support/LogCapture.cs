using Heist.Engine.Logging;

namespace Heist.Engine.Tests;

/// <summary>Keeps every entry a logger hands to its hook, with the thread it arrived on.</summary>
public sealed class LogCapture
{
    public LogCapture(Logger logger) => logger.MessageReceived += (text, stack, type)
        => Entries.Add(new CapturedEntry(text, stack, type, Environment.CurrentManagedThreadId, World.Current?.IsInFrame ?? false));

    public List<CapturedEntry> Entries { get; } = new();

    public IEnumerable<string> Texts(LogType type) => Entries.Where(e => e.Type == type).Select(e => e.Text);

    /// <summary>The texts of the warnings and errors, in order.</summary>
    public List<string> Problems => Entries.Where(e => e.Type >= LogType.Warning).Select(e => e.Text).ToList();
}

public readonly record struct CapturedEntry(string Text, string Stack, LogType Type, int ThreadId, bool InFrame);
