/*
 * Start runs a body's first step at once and puts a routine that is still running into _added.
 * Update moves it into _running and lets Advance check whether its wait is over, while EndOfFrame
 * picks out those that yielded WaitForEndOfFrame. Both paths lead to Resume, which runs the body
 * to its next yield and records on the Routine what it now waits for. A stopped routine stays
 * listed until the next Update drops it.
 */
using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Routines;

/// <summary>
/// Steps the timed routines of one world once a frame, after the per-frame step. A routine belongs to
/// a component and stops when the component is disabled or destroyed. An exception inside a routine
/// is logged and ends that routine only.
/// </summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _running = new();
    /// <summary>
    /// Holds routines started since the last Update, so a body that starts another one does not
    /// change _running while it is being walked.
    /// </summary>
    private readonly List<Routine> _added = new();
    private readonly List<Routine> _endOfFrame = new();

    internal RoutineRunner(World world) => _world = world;

    public int Count => _running.Count + _added.Count;

    internal static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        var world = owner.GameObject?.World;
        if (world is null || !owner.IsLive)
        {
            Log.Warning($"Routine {body.GetType().Name} not started: {owner} is not active.");
            routine.Stop();
            return routine;
        }

        (owner.OwnedRoutines ??= new List<Routine>()).Add(routine);
        // The owner's list already holds the routine, so a StopAll from inside this first step
        // reaches it.
        world.Routines.Advance(routine, 0f, 0f, firstStep: true);
        if (routine.IsRunning)
        {
            world.Routines._added.Add(routine);
        }
        else
        {
            owner.OwnedRoutines.Remove(routine);
        }

        return routine;
    }

    internal static void StopAll(Component owner)
    {
        var owned = owner.OwnedRoutines;
        if (owned is null)
        {
            return;
        }

        for (var i = 0; i < owned.Count; i++)
        {
            owned[i].Stop();
        }

        owned.Clear();
    }

    /// <summary>Resumes every routine whose wait is over.</summary>
    internal void Update(float scaledDelta, float unscaledDelta)
    {
        _running.AddRange(_added);
        _added.Clear();
        // Survivors move down in order: with the second of three routines stopped, write ends at 2
        // and one entry is cut off the end.
        var write = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && !r.WaitsForEndOfFrame)
            {
                Advance(r, scaledDelta, unscaledDelta, firstStep: false);
            }

            if (r.IsRunning)
            {
                _running[write++] = r;
            }
            else
            {
                r.Owner.OwnedRoutines?.Remove(r);
            }
        }

        _running.RemoveRange(write, _running.Count - write);
    }

    /// <summary>Resumes routines that wait for the end of the frame.</summary>
    internal void EndOfFrame()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.IsRunning && r.WaitsForEndOfFrame)
            {
                _endOfFrame.Add(r);
            }
        }

        for (var i = 0; i < _added.Count; i++)
        {
            var r = _added[i];
            if (r.IsRunning && r.WaitsForEndOfFrame)
            {
                _endOfFrame.Add(r);
            }
        }

        // Only the collected routines run: one that yields WaitForEndOfFrame again is left for the
        // next call, and one stopped by an earlier body passes through Resume without a step.
        foreach (var r in _endOfFrame)
        {
            r.WaitsForEndOfFrame = false;
            Resume(r);
        }

        _endOfFrame.Clear();
    }

    private void Advance(Routine r, float scaledDelta, float unscaledDelta, bool firstStep)
    {
        if (!firstStep)
        {
            if (r.AwaitedRoutine is { IsRunning: true })
            {
                return;
            }

            // A wait yielded in frame 10 has ResumeFrame 11, so KeepWaiting is first asked in
            // frame 11 and frame 10's delta does not count.
            if (r.CurrentWait is { } wait && r.ResumeFrame <= _world.Time.FrameCount && wait.KeepWaiting(scaledDelta, unscaledDelta))
            {
                return;
            }

            // Holds plain yields too, and keeps a routine started earlier in this frame from
            // taking a second step in it.
            if (r.ResumeFrame > _world.Time.FrameCount)
            {
                return;
            }
        }

        Resume(r);
    }

    /// <summary>Runs the routine up to its next yield, descending into nested routines.</summary>
    private void Resume(Routine r)
    {
        r.CurrentWait = null;
        r.AwaitedRoutine = null;
        while (r.IsRunning && r.Frames.Count > 0)
        {
            var frame = r.Frames.Peek();
            bool moved;
            try
            {
                moved = frame.MoveNext();
            }
            catch (Exception e)
            {
                // The whole stack ends even when a nested enumerator threw; the outer ones get no
                // chance to catch it.
                Log.Exception(e, r.Owner);
                r.Finish();
                return;
            }

            // The body may have stopped its own routine, which empties Frames, so the Pop below
            // would throw.
            if (!r.IsRunning)
            {
                return;
            }

            if (!moved)
            {
                r.Frames.Pop();
                continue;
            }

            switch (frame.Current)
            {
                case null:
                    r.ResumeFrame = _world.Time.FrameCount + 1;
                    return;
                case IEnumerator nested:
                    // The nested body starts in this same call and its parent goes on as soon as
                    // it ends, so nesting alone costs no frame.
                    r.Frames.Push(nested);
                    continue;
                case Routine other:
                    if (!other.IsRunning)
                    {
                        continue;
                    }

                    r.AwaitedRoutine = other;
                    return;
                case WaitForEndOfFrame:
                    r.WaitsForEndOfFrame = true;
                    return;
                case Wait wait:
                    wait.Begin();
                    r.CurrentWait = wait;
                    // Time that passes from the next frame on counts toward the wait.
                    r.ResumeFrame = _world.Time.FrameCount + 1;
                    return;
                default:
                    r.ResumeFrame = _world.Time.FrameCount + 1;
                    return;
            }
        }

        r.Finish();
    }
}
