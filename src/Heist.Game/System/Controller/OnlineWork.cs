using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Runs the controllers' online work and callbacks so that a failure in them is logged and goes no further.</summary>
internal static class OnlineWork
{
    /// <summary>
    /// Lets <paramref name="work"/> run on without a waiter; an exception that escapes it is logged under
    /// <paramref name="owner"/>. Nothing waits for work that never ends, such as one cut off by the end of a run.
    /// </summary>
    public static void Forget(Task work, object owner)
        => work.ContinueWith(
            static (failed, source) => Log.Exception(failed.Exception!.GetBaseException(), source),
            owner,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    /// <summary>Calls a caller's callback, if any; one that throws is logged under <paramref name="owner"/>.</summary>
    public static void Call(Action? callback, object owner)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }
}
