using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// Pops the element in from a tenth of its rest scale each time it is enabled.
///
/// Life cycle: creation takes the rest scale; enable starts the pop on scaled time.
/// </summary>
public sealed class EffectAppear : Component
{
    public float TimeScale = 0.7f;
    public Ease EaseType = Ease.OutQuad;
    public Vector3 CurrentScale;

    protected override void Awake() => CurrentScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = CurrentScale / 10f;
        if (GameObject.ActiveInHierarchy)
        {
            Transform.Scale(CurrentScale, TimeScale).SetEase(EaseType).SetTarget(this);
        }
    }
}
