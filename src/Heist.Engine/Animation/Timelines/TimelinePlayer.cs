using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>
/// Plays one <see cref="Timeline"/> at a time on scaled time, like a director. Item bindings name an
/// object set with <see cref="SetBinding"/>, else a path below this object (empty: this object).
/// <see cref="Play"/> poses time 0 at once; each frame step moves on, raises the signals crossed and
/// poses the items; at the end the timeline stops. <see cref="Stopped"/> is raised once for each playback
/// that ends, is stopped or is replaced, in the first frame step after that, never inside those calls.
/// Bound objects keep their last pose when it stops.
/// </summary>
public sealed class TimelinePlayer : Component, IPlayheadListener
{
    private readonly Dictionary<string, GameObject> _bindings = new(StringComparer.Ordinal);
    private readonly List<Action<float>> _bound = new();
    private readonly Playhead _playhead = new();
    private readonly List<(Timeline Timeline, int Frame)> _stops = new();
    private int _playback;
    private int _advancing;

    /// <summary>A playback of the timeline given stopped, reported in the next frame step.</summary>
    public event Action<TimelinePlayer, Timeline>? Stopped;

    public event Action<TimelinePlayer, AnimationEvent>? Signal;

    public Timeline? Timeline { get; private set; }

    public TimelineState State { get; private set; }

    public bool IsPlaying => State == TimelineState.Playing;

    public float Duration => _playhead.Duration;

    /// <summary>Position in the timeline; setting it poses that time without raising signals.</summary>
    public float Time
    {
        get => _playhead.Position;
        set
        {
            if (State == TimelineState.Stopped)
            {
                return;
            }

            _playhead.Seek(value);
            Evaluate();
        }
    }

    public void SetBinding(string key, GameObject target) => _bindings[key] = target;

    public void Play(Timeline timeline)
    {
        if (State != TimelineState.Stopped)
        {
            MarkStopped();
        }

        _playback++;
        Timeline = timeline;
        State = TimelineState.Playing;
        _playhead.Reset(timeline.Duration, loop: false, timeline.Signals);
        Bind(timeline);
        Evaluate();
    }

    public void Pause()
    {
        if (State == TimelineState.Playing)
        {
            State = TimelineState.Paused;
        }
    }

    public void Resume()
    {
        if (State == TimelineState.Paused)
        {
            State = TimelineState.Playing;
        }
    }

    /// <summary>Stops where it is; <see cref="Stopped"/> follows in the next frame.</summary>
    public void Stop()
    {
        if (State != TimelineState.Stopped)
        {
            MarkStopped();
        }
    }

    protected override void Update()
    {
        ReportStops();

        if (State != TimelineState.Playing)
        {
            return;
        }

        _advancing = _playback;
        _playhead.Advance(Timing.Time.DeltaTime, this);
        if (IsCurrentPlayback)
        {
            Evaluate();
        }
    }

    private bool IsCurrentPlayback => State == TimelineState.Playing && _advancing == _playback;

    private void MarkStopped()
    {
        _playback++;
        State = TimelineState.Stopped;
        _stops.Add((Timeline!, Timing.Time.FrameCount));
    }

    private void ReportStops()
    {
        var frame = Timing.Time.FrameCount;
        while (_stops.Count > 0 && _stops[0].Frame < frame)
        {
            var stopped = _stops[0].Timeline;
            _stops.RemoveAt(0);
            Callbacks.Run(Stopped, this, stopped, this);
        }
    }

    private void Bind(Timeline timeline)
    {
        _bound.Clear();
        foreach (var item in timeline.Items)
        {
            var target = _bindings.GetValueOrDefault(item.Binding)
                ?? (item.Binding.Length == 0 ? Transform : Transform.Find(item.Binding))?.GameObject;
            if (target is null)
            {
                Log.Warning($"Timeline {timeline.Name} on {Name}: nothing bound to \"{item.Binding}\", {item.GetType().Name} skipped.");
                continue;
            }

            _bound.Add(item.Bind(target));
        }
    }

    private void Evaluate()
    {
        var time = _playhead.Position;
        for (var i = 0; i < _bound.Count; i++)
        {
            _bound[i](time);
        }
    }

    bool IPlayheadListener.OnEvent(AnimationEvent e)
    {
        Callbacks.Run(Signal, this, e, this);
        return IsCurrentPlayback;
    }

    bool IPlayheadListener.OnPassEnd()
    {
        Evaluate();
        MarkStopped();
        return false;
    }
}
