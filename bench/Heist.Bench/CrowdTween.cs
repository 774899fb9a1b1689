using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Bench;

/// <summary>The running tween each crowd member carries: an endless breathing of its scale.</summary>
internal static class CrowdTween
{
    public static void Start(Transform target, int index)
        => target.Scale(1.1f + (index % 7) * 0.01f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
}
