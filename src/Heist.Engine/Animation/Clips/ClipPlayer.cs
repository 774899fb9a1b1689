using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>
/// Plays clips by name on its object and descendants. <see cref="Play"/> poses the clip's start at once;
/// each frame step then moves on by scaled time (unscaled when asked) times <see cref="Speed"/>, raising
/// the events crossed and <see cref="Completed"/> at each loop end, or once at the end of a clip played
/// once, after posing its last frame. A clip played once then stops on that pose.
/// </summary>
public sealed class ClipPlayer : Component, IPlayheadListener
{
    private readonly Dictionary<string, ClipAnimation> _clips = new(StringComparer.Ordinal);
    private readonly Playhead _playhead = new();
    private ClipBinding? _binding;
    private int _playback;
    private int _advancing;

    public event Action<ClipAnimation, AnimationEvent>? Event;

    public event Action<ClipAnimation>? Completed;

    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip last played, or none.</summary>
    public ClipAnimation? Current => _binding?.Clip;

    /// <summary>Position in the current clip, in seconds.</summary>
    public float Time => _playhead.Position;

    /// <summary>Adds a clip to play by name; one of the same name is replaced.</summary>
    public ClipPlayer Add(ClipAnimation clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    /// <summary>Starts a clip from its beginning; an unknown name is logged and changes nothing.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Log.Error($"{this} has no clip named {name}.");
            return false;
        }

        _playback++;
        _binding = new ClipBinding(clip, Transform);
        _playhead.Reset(clip.Duration, clip.Loop, clip.Events);
        IsPlaying = true;
        _binding.Sample(0f);
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop()
    {
        _playback++;
        IsPlaying = false;
    }

    protected override void Update()
    {
        if (!IsPlaying || _binding is null)
        {
            return;
        }

        _advancing = _playback;
        var delta = UseUnscaledTime ? Timing.Time.UnscaledDeltaTime : Timing.Time.DeltaTime;
        _playhead.Advance(delta * Speed, this);
        if (IsCurrentPlayback)
        {
            _binding.Sample(_playhead.Position);
            IsPlaying = !_playhead.IsFinished;
        }
    }

    private bool IsCurrentPlayback => IsPlaying && _advancing == _playback;

    bool IPlayheadListener.OnEvent(AnimationEvent e)
    {
        Callbacks.Run(Event, Current!, e, this);
        return IsCurrentPlayback;
    }

    bool IPlayheadListener.OnPassEnd()
    {
        var clip = Current!;
        _binding!.Sample(_playhead.Duration);
        IsPlaying = clip.Loop;
        Callbacks.Run(Completed, clip, this);
        return IsCurrentPlayback;
    }
}
