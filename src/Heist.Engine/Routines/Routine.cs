using System.Collections;
using Heist.Engine.Core;

namespace Heist.Engine.Routines;

/// <summary>A handle on a running timed routine; stop it, or yield it to wait for its end.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait? CurrentWait { get; set; }

    internal Routine? AwaitedRoutine { get; set; }

    internal bool WaitsForEndOfFrame { get; set; }

    /// <summary>Set when it is waiting on a wait that has not yet seen a frame go by.</summary>
    internal int ResumeFrame { get; set; }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Frames.Clear();
        CurrentWait = null;
        AwaitedRoutine = null;
    }

    internal void Finish() => Stop();
}
