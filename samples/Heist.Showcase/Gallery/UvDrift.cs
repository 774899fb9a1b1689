using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>Slides a raw image's UV rectangle sideways on unscaled time; with wrapping the picture scrolls without end.</summary>
internal sealed class UvDrift : Component
{
    private RawImage? _image;

    /// <summary>UV units a second.</summary>
    public float Speed { get; init; } = 0.02f;

    protected override void Awake() => _image = GetComponent<RawImage>();

    protected override void Update()
    {
        if (_image is not null)
        {
            var uv = _image.UvRect;
            _image.UvRect = uv with { X = (uv.X + Speed * World.Time.UnscaledDeltaTime) % 1f };
        }
    }
}
