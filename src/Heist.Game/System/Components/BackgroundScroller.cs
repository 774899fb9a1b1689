using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A tiled background whose texture drifts endlessly, by (<see cref="x"/>, <see cref="y"/>) texture units a second of game time.</summary>
public sealed class BackgroundScroller : Component
{
    public RawImage? patternImg;
    public float x = 0.02f;
    public float y = 0.02f;

    protected override void Update()
    {
        if (patternImg is null)
        {
            return;
        }

        var uv = patternImg.UvRect;
        var dt = Time.DeltaTime;
        patternImg.UvRect = uv with { X = uv.X + x * dt, Y = uv.Y + y * dt };
    }
}
