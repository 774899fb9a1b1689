using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>The shrink of a held control and its way back to its rest scale; a new motion replaces the running one.</summary>
internal sealed class PressMotion
{
    private Tween? _tween;

    public Vector3 RestScale { get; set; }

    public void Press(Transform transform, float percent, float duration, Ease ease, bool unscaled)
        => Play(transform, RestScale * percent, duration, ease, unscaled);

    public void Release(Transform transform, float duration, Ease ease, bool unscaled)
        => Play(transform, RestScale, duration, ease, unscaled);

    private void Play(Transform transform, Vector3 scale, float duration, Ease ease, bool unscaled)
    {
        _tween?.Kill();
        _tween = transform.Scale(scale, duration).SetEase(ease).SetUpdate(unscaled);
    }
}
