using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Swells and fades its image each time its object is enabled, as a touch effect from the pool is.</summary>
public sealed class TouchRipple : Component
{
    public const float Seconds = 0.35f;
    public const float FromScale = 0.3f;
    public const float ToScale = 1.4f;

    public Image? image;

    protected override void OnEnable()
    {
        World.Tweens.Kill(GameObject);
        Transform.Scale(ToScale, Seconds).From(new Vector3(FromScale));
        image?.Fade(0f, Seconds).From(0.8f);
    }
}
