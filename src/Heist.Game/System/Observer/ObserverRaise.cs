using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Raising an <see cref="Observer"/> event: nothing without subscribers; otherwise every handler of the
/// list as it stood when the raise began, in order, a failing one logged and skipped.
/// </summary>
public static class ObserverRaise
{
    public static void Raise(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                Log.Exception(e, Source(handler));
            }
        }
    }

    public static void Raise<T>(this Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, Source(handler));
            }
        }
    }

    public static void Raise<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(first, second);
            }
            catch (Exception e)
            {
                Log.Exception(e, Source(handler));
            }
        }
    }

    private static object Source(Delegate handler) => handler.Target ?? handler.Method.Name;
}
