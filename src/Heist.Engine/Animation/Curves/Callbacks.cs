using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>Runs animation handlers so that a faulty one is logged and playback goes on.</summary>
internal static class Callbacks
{
    public static void Run<T>(Action<T>? handler, T arg, object source)
    {
        try
        {
            handler?.Invoke(arg);
        }
        catch (Exception e)
        {
            Log.Exception(e, source);
        }
    }

    public static void Run<T1, T2>(Action<T1, T2>? handler, T1 arg1, T2 arg2, object source)
    {
        try
        {
            handler?.Invoke(arg1, arg2);
        }
        catch (Exception e)
        {
            Log.Exception(e, source);
        }
    }
}
