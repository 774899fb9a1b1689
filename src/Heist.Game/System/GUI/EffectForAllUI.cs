using System.Collections;
using Heist.Engine.Core;
using Heist.Engine.Routines;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Animates one named look parameter of a graphic (<see cref="GraphicParameter"/>) from
/// <see cref="startValue"/> to <see cref="endValue"/> in <see cref="duration"/> seconds of game time,
/// once or, with <see cref="isLoop"/>, again after every <see cref="delayLoop"/>. The parameter belongs to
/// this graphic alone.
///
/// Life cycle: creation finds the parameter (an unknown name is logged once and animates nothing);
/// enable runs the effect with <see cref="runOnStart"/>; disabling stops it.
/// </summary>
public sealed class EffectForAllUI : Component
{
    public bool runOnStart = true;
    public bool isLoop;
    public float delayLoop = 1f;
    public Graphic? graphic;
    public string shaderAttributeName = string.Empty;
    public float startValue;
    public float endValue = 1f;
    public float duration = 1f;

    private GraphicParameter? _material;
    private Routine? _effectRoutine;

    /// <summary>Starts the effect afresh, stopping a run still going.</summary>
    public void RunEffect()
    {
        StopRoutine(_effectRoutine);
        _effectRoutine = StartRoutine(Effect());
    }

    protected override void Awake()
    {
        if (graphic is not null)
        {
            _material = GraphicParameter.Find(shaderAttributeName, graphic, this);
        }
    }

    protected override void OnEnable()
    {
        if (runOnStart)
        {
            RunEffect();
        }
    }

    private IEnumerator Effect()
    {
        yield return Animate();
        while (isLoop)
        {
            yield return new WaitForSeconds(delayLoop);
            yield return Animate();
        }
    }

    private IEnumerator Animate()
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            Set(startValue + Math.Clamp(elapsed / duration, 0f, 1f) * (endValue - startValue));
            yield return null;
        }

        Set(endValue);
    }

    private void Set(float value)
    {
        _material?.Set(value);
    }
}
