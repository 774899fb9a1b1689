using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Engine.Rendering;

/// <summary>
/// Plays a list of sprites at a frame rate, like a short video (the item guides): frame i shows from
/// i / <see cref="FrameRate"/> seconds. A looping sequence starts over after its last frame; one that
/// does not stays on its last frame, stops and raises <see cref="Finished"/>. The shown frame is put
/// into the object's <see cref="SpriteRenderer"/>, or on a screen into its <see cref="Image"/>, when it has one.
/// Life cycle: creation finds the sprite renderer and the image; enable starts playing when <see cref="PlayOnEnable"/>;
/// each frame step advances by scaled time (unscaled when asked).
/// </summary>
public sealed class FrameSequencePlayer : Component
{
    private IReadOnlyList<Sprite> _frames = [];
    private SpriteRenderer? _renderer;
    private Image? _image;
    private double _time;

    public IReadOnlyList<Sprite> Frames
    {
        get => _frames;
        set
        {
            _frames = value;
            Seek(0.0);
        }
    }

    /// <summary>Frames per second.</summary>
    public float FrameRate { get; set; } = 12f;

    public bool Loop { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Plays on while the time scale is 0 (screens of a paused game).</summary>
    public bool UseUnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Index of the shown frame; -1 with no frames.</summary>
    public int FrameIndex { get; private set; } = -1;

    public Sprite? CurrentFrame => FrameIndex >= 0 ? _frames[FrameIndex] : null;

    /// <summary>Seconds into the sequence.</summary>
    public double ElapsedSeconds => _time;

    public double Duration => FrameRate > 0f ? _frames.Count / (double)FrameRate : 0.0;

    /// <summary>Raised when a sequence that does not loop reaches its end.</summary>
    public event Action? Finished;

    /// <summary>Plays on from where it is; from the start once it has finished.</summary>
    public void Play()
    {
        if (!Loop && _time >= Duration)
        {
            Seek(0.0);
        }

        IsPlaying = _frames.Count > 0;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Seek(0.0);
    }

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _image = GetComponent<Image>();
        Seek(_time);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (IsPlaying)
        {
            Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
    }

    private void Advance(float seconds)
    {
        var duration = Duration;
        var time = _time + seconds;
        if (duration <= 0.0)
        {
            return;
        }

        if (time < duration)
        {
            Seek(time);
        }
        else if (Loop)
        {
            Seek(time % duration);
        }
        else
        {
            Seek(duration);
            IsPlaying = false;
            Finished?.Invoke();
        }
    }

    private void Seek(double time)
    {
        _time = time;
        FrameIndex = _frames.Count == 0 ? -1 : Math.Min((int)Math.Floor(time * FrameRate + 1e-9), _frames.Count - 1);
        if (CurrentFrame is not { } frame)
        {
            return;
        }

        if (_renderer is not null)
        {
            _renderer.Sprite = frame;
        }

        if (_image is not null)
        {
            _image.Sprite = frame.Name;
        }
    }
}
