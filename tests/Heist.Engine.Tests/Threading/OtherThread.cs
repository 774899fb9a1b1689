using System.Runtime.ExceptionServices;

namespace Heist.Engine.Tests.Threading;

/// <summary>Runs work on a thread of its own and waits for it, passing on what it throws.</summary>
public static class OtherThread
{
    public static void Run(Action action)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }
}
