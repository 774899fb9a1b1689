using Heist.Engine.Logging;

namespace Heist.Desktop.Rendering;

/// <summary>Logs each distinct drawing problem once, so a fault that repeats every frame does not flood the log.</summary>
internal sealed class OnceLog
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public void Error(string text)
    {
        if (_reported.Add(text))
        {
            Log.Error(text);
        }
    }

    public void Warning(string text)
    {
        if (_reported.Add(text))
        {
            Log.Warning(text);
        }
    }
}
