namespace Heist.Engine.Logging;

/// <summary>Writes to the current world's log, or to a plain console log when no world runs.</summary>
public static class Log
{
    private static readonly Logger s_fallback = new(mainThreadId: -1);

    private static Logger Current => World.Current?.Logger ?? s_fallback;

    public static void Info(string text) => Current.Write(LogType.Info, text);

    public static void Warning(string text) => Current.Write(LogType.Warning, text);

    /// <summary>Logs a problem in one line; the stack is kept for <see cref="Exception"/>.</summary>
    public static void Error(string text) => Current.Write(LogType.Error, text);

    /// <summary>Logs an exception with its stack; <paramref name="source"/> names where it came from.</summary>
    public static void Exception(Exception e, object? source = null)
    {
        var text = source is null ? $"{e.GetType().Name}: {e.Message}" : $"{e.GetType().Name} in {source}: {e.Message}";
        Current.Write(LogType.Exception, text, e.StackTrace ?? string.Empty);
    }
}
