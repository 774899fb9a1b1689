using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// An endless pulse: the element grows by <see cref="sizeScale"/> and shrinks back, each half over
/// <see cref="timeScale"/> seconds, linear, on scaled time. The delayed mode waits <see cref="timeDelay"/>
/// before each half.
///
/// Life cycle: creation takes the rest scale; enable puts it back and starts the pulse afresh; the pulse
/// stops at its next half once the element is inactive.
/// </summary>
public sealed class EffectZoomInOut : Component
{
    public float timeDelay;
    public float sizeScale = 0.1f;
    public float timeScale = 0.7f;

    private Vector3 _currentScale;
    private Sequence? _pulse;

    /// <summary>Grows by <paramref name="amount"/> (shrinks when negative), then goes on with the opposite amount.</summary>
    public void ZoomInOut(float amount, bool delayed)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        var scale = Transform.LocalScale;
        var pulse = Tween.Sequence().SetEase(Ease.Linear).SetTarget(this);
        if (delayed)
        {
            pulse.AppendInterval(timeDelay);
        }

        pulse.Append(Transform.Scale(new Vector3(scale.X + amount, scale.Y + amount, scale.Z), timeScale).SetEase(Ease.Linear));
        pulse.OnComplete(() => ZoomInOut(-amount, delayed));
        _pulse = pulse;
    }

    protected override void Awake() => _currentScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        _pulse?.Kill();
        Transform.LocalScale = _currentScale;
        ZoomInOut(sizeScale, delayed: false);
    }
}
