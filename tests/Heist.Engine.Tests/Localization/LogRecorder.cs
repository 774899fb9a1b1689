using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Localization;

/// <summary>Keeps the texts of the warnings and errors a world logs.</summary>
public sealed class LogRecorder
{
    public LogRecorder(World world) => world.Logger.MessageReceived += (text, _, type) =>
    {
        if (type >= LogType.Warning)
        {
            Problems.Add(text);
        }
    };

    public List<string> Problems { get; } = new();
}
