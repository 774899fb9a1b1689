using Heist.Engine.Logging;

namespace Heist.Desktop.Tests;

/// <summary>The warnings and errors a logger hands to its hook while a test runs.</summary>
internal sealed class Problems
{
    public Problems(Logger logger) => logger.MessageReceived += (text, _, type) =>
    {
        if (type >= LogType.Warning)
        {
            Texts.Add(text);
        }
    };

    public List<string> Texts { get; } = new();
}
