using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Routines;

namespace Heist.Engine.Tweening;

/// <summary>
/// A handle on something that changes over time. Life cycle:
/// <list type="bullet">
/// <item>Created: registered with the world's <see cref="TweenManager"/>; a tween made before the
/// manager's step in a frame moves in that frame, one made during the step moves from the next.</item>
/// <item>Waits its delay, then starts: reads its start values, then OnStart (once).</item>
/// <item>Plays on scaled time (unscaled when asked), also while its target is inactive: OnUpdate
/// each frame it moves; at the end of each loop the loop's exact end value is set, then OnStepComplete.</item>
/// <item>Completes: the exact end value, OnUpdate, OnStepComplete, OnComplete; then it is killed
/// (OnKill) and dropped, unless auto-kill is off.</item>
/// </list>
/// A tween whose target is a destroyed object or component is killed quietly, without setting
/// its value again. An exception in a setter or callback is logged and kills that tween only.
/// A tween placed in a <see cref="Sequence"/> is played by it and cannot be controlled on its own.
/// </summary>
public abstract partial class Tween
{
    // Frame times are sums of floats: a loop end this close counts as reached.
    private const double Epsilon = 1e-5;

    private double _time;
    private int _version;
    private bool _completed;
    private bool _killed;
    private bool _playing = true;

    internal Ease EaseKind = Ease.OutQuad;
    internal float Overshoot = Easing.DefaultOvershoot;
    internal Func<float, float>? EaseCurve;
    internal Action? StartHandler;
    internal Action? UpdateHandler;
    internal Action? StepCompleteHandler;
    internal Action? CompleteHandler;
    internal Action? KillHandler;

    private protected Tween(float duration) => Duration = MathF.Max(0f, duration);

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first loop.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>What it animates: kills by target find it, and it dies quietly with it.</summary>
    public object? Target { get; internal set; }

    public object? Id { get; internal set; }

    /// <summary>Plays on real time, ignoring the time scale.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>Killed as soon as it completes (the default); when off it stays to be restarted.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>Not killed yet.</summary>
    public bool IsActive => !_killed;

    /// <summary>Active, not paused and not complete.</summary>
    public bool IsPlaying => !_killed && _playing && !_completed;

    public bool IsComplete => _completed;

    /// <summary>Seconds played after the delay, over all loops.</summary>
    public float Elapsed => (float)Math.Max(0.0, _time - Delay);

    public int CompletedLoops => HasStarted ? CompletedLoopsAt(_time) : 0;

    internal bool HasStarted { get; private set; }

    /// <summary>The sequence that plays it, if any.</summary>
    internal Sequence? Owner { get; set; }

    internal bool IsTargetAlive => Target switch
    {
        GameObject go => go.IsAlive,
        Component c => c.IsAlive,
        _ => true,
    };

    /// <summary>Delay plus all loops; endless tweens never end.</summary>
    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>Counts moves, restarts and kills, so that a step notices when a callback changed the tween under it.</summary>
    private protected int Version => _version;

    private protected bool IsBackwardLoop(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    public Tween Pause()
    {
        if (CanControl(nameof(Pause)))
        {
            _playing = false;
        }

        return this;
    }

    public Tween Play()
    {
        if (CanControl(nameof(Play)))
        {
            _playing = true;
        }

        return this;
    }

    /// <summary>Goes back to the start values and plays again; needs auto-kill off once it has completed.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (_killed)
        {
            Log.Warning($"{this} was killed and cannot restart.");
            return;
        }

        if (!CanControl(nameof(Restart)))
        {
            return;
        }

        _playing = true;
        try
        {
            Rewind();
            _time = includeDelay ? 0.0 : Delay;
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    /// <summary>Jumps to the end, running the callbacks on the way; an endless tween ends with its current loop.</summary>
    public void Complete()
    {
        if (!_killed && !_completed && CanControl(nameof(Complete)))
        {
            JumpToEnd();
        }
    }

    /// <summary>Completes it, also when a sequence plays it.</summary>
    internal void JumpToEnd()
    {
        if (_killed || _completed)
        {
            return;
        }

        if (Loops < 0)
        {
            Loops = HasStarted ? CompletedLoopsAt(_time) + 1 : 1;
        }

        try
        {
            MoveTo(FullDuration);
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    /// <summary>Stops it for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed || !CanControl(nameof(Kill)))
        {
            return;
        }

        if (complete)
        {
            Complete();
        }

        Die();
    }

    /// <summary>Something a routine can yield to wait until this tween completes or is killed.</summary>
    public Wait WaitForCompletion() => new WaitUntil(() => _killed || _completed);

    public override string ToString()
    {
        var kind = GetType().Name.Split('`')[0];
        return Id is null ? $"{kind} on {Target ?? "nothing"}" : $"{kind} '{Id}' on {Target ?? "nothing"}";
    }

    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    private protected virtual void Prepare()
    {
    }

    /// <summary>Shows the tween at <paramref name="fraction"/> (0 to 1, already turned for yoyo) of loop <paramref name="loop"/>.</summary>
    private protected abstract void Render(int loop, float fraction);

    /// <summary>Puts the start values back.</summary>
    private protected virtual void ApplyStart()
    {
    }

    /// <summary>Called as it reaches its end, before the callbacks.</summary>
    private protected virtual void OnFinished()
    {
    }

    private protected virtual void OnKilled()
    {
    }

    private protected float Eased(float fraction) => EaseCurve?.Invoke(fraction) ?? Easing.Evaluate(EaseKind, fraction, Overshoot);

    /// <summary>Refuses start and timing settings once they can no longer take effect.</summary>
    internal bool CanEdit(string setting, bool timing = false)
    {
        var reason = HasStarted ? "it has started" : _killed ? "it was killed" : timing && Owner is not null ? "it is placed in a sequence" : null;
        if (reason is null)
        {
            return true;
        }

        Log.Warning($"{setting} on {this} is ignored: {reason}.");
        return false;
    }

    internal bool Matches(object targetOrId) =>
        ReferenceEquals(Target, targetOrId)
        || Equals(Id, targetOrId)
        || (Target is Component c && ReferenceEquals(c.GameObject, targetOrId));

    /// <summary>One frame of the manager's step.</summary>
    internal void Advance(float delta)
    {
        if (_killed)
        {
            return;
        }

        if (!IsTargetAlive)
        {
            Die();
            return;
        }

        if (!IsPlaying)
        {
            return;
        }

        try
        {
            MoveTo(_time + delta);
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    /// <summary>
    /// Goes to <paramref name="time"/> (seconds since creation, delay included). Moving forward runs
    /// the callbacks passed on the way; moving back (a sequence playing backward) only sets values.
    /// </summary>
    internal void MoveTo(double time)
    {
        if (_killed)
        {
            return;
        }

        if (time < _time)
        {
            SeekBack(time);
            return;
        }

        if (_completed || (HasStarted && time == _time))
        {
            return;
        }

        var version = ++_version;
        // Nothing is complete before the start, also for a tween that lasts no time.
        var fromLoops = HasStarted ? CompletedLoopsAt(_time) : 0;
        _time = Math.Min(time, FullDuration);
        if (!HasStarted)
        {
            if (_time < Delay - Epsilon)
            {
                return;
            }

            Begin();
            if (Called(StartHandler, version))
            {
                return;
            }
        }

        var reached = CompletedLoopsAt(_time);
        for (var loop = fromLoops; loop < reached; loop++)
        {
            Render(loop, IsBackwardLoop(loop) ? 0f : 1f);
            if (version != _version)
            {
                return;
            }

            if (loop == Loops - 1)
            {
                Finish(version);
                return;
            }

            if (Called(StepCompleteHandler, version))
            {
                return;
            }
        }

        RenderAt(_time);
        if (version == _version)
        {
            UpdateHandler?.Invoke();
        }
    }

    /// <summary>Back to the start values, not yet played.</summary>
    internal void Rewind()
    {
        _version++;
        _time = 0.0;
        _completed = false;
        if (HasStarted)
        {
            ApplyStart();
        }
    }

    /// <summary>Kills without completing; never throws.</summary>
    internal void Die()
    {
        if (_killed)
        {
            return;
        }

        _killed = true;
        _version++;
        OnKilled();
        try
        {
            KillHandler?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    private protected void Fault(Exception e)
    {
        Log.Exception(e, this);
        Die();
    }

    private void Begin()
    {
        HasStarted = true;
        if (Loops < 0 && Duration <= 0f)
        {
            Log.Warning($"{this} lasts no time and cannot loop forever; it plays once.");
            Loops = 1;
            _time = Math.Min(_time, FullDuration);
        }

        Prepare();
    }

    private void Finish(int version)
    {
        _time = FullDuration;
        _completed = true;
        OnFinished();
        if (Called(UpdateHandler, version) || Called(StepCompleteHandler, version) || Called(CompleteHandler, version))
        {
            return;
        }

        if (AutoKill && Owner is null)
        {
            Die();
        }
    }

    private void SeekBack(double time)
    {
        _version++;
        _time = Math.Max(0.0, time);
        _completed = false;
        if (HasStarted)
        {
            RenderAt(_time);
        }
    }

    private void RenderAt(double time)
    {
        var loop = CompletedLoopsAt(time);
        if (loop >= Loops && Loops >= 0)
        {
            Render(Loops - 1, IsBackwardLoop(Loops - 1) ? 0f : 1f);
            return;
        }

        if (Duration <= 0f)
        {
            Render(loop, 0f);
            return;
        }

        var fraction = (float)Math.Clamp((time - Delay - (double)loop * Duration) / Duration, 0.0, 1.0);
        Render(loop, IsBackwardLoop(loop) ? 1f - fraction : fraction);
    }

    private int CompletedLoopsAt(double time)
    {
        var played = time - Delay;
        if (played < -Epsilon)
        {
            return 0;
        }

        if (Duration <= 0f)
        {
            return Math.Max(Loops, 0);
        }

        var loops = Math.Floor((played + Epsilon) / Duration);
        return (int)Math.Min(loops, Loops < 0 ? int.MaxValue : Loops);
    }

    /// <summary>Runs a callback and tells whether it changed the tween (killed, restarted or moved it).</summary>
    private bool Called(Action? handler, int version)
    {
        handler?.Invoke();
        return version != _version;
    }

    private bool CanControl(string action)
    {
        if (Owner is null)
        {
            return true;
        }

        Log.Warning($"{action} on {this} is ignored: it plays inside a sequence; control the sequence.");
        return false;
    }
}
