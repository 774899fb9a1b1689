/*
 * Collects the text and type of each message a logger raises, in order of arrival from
 * construction on, so tests can search them by type or as one text.
 */
using Heist.Engine.Logging;

namespace Heist.Services.Tests;

/// <summary>What the world's log received, by type.</summary>
public sealed class LogLines
{
    public LogLines(Logger logger) => logger.MessageReceived += (text, _, type) => Entries.Add((type, text));

    public List<(LogType Type, string Text)> Entries { get; } = new();

    public IEnumerable<string> Of(LogType type) => Entries.Where(e => e.Type == type).Select(e => e.Text);

    public string All => string.Join('\n', Entries.Select(e => e.Text));
}
