using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Flashes its sprite white now and then, fading out like a hit flash.</summary>
internal sealed class FlashPulse : Component
{
    private SpriteRenderer? _renderer;
    private float _time;

    public float PeriodSeconds { get; set; } = 1.6f;

    /// <summary>How white the flash starts.</summary>
    public float Strength { get; set; } = 0.6f;

    protected override void Start()
    {
        _renderer = GetComponent<SpriteRenderer>();
        if (_renderer is not null)
        {
            _renderer.Look = SpriteLook.Flash;
        }
    }

    protected override void Update()
    {
        if (_renderer is null)
        {
            return;
        }

        _time = (_time + Time.DeltaTime) % PeriodSeconds;
        _renderer.FlashAmount = Strength * MathF.Max(0f, 1f - _time / 0.5f);
    }
}
