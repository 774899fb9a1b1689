using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tweening;

/// <summary>Moves a value around its start along a punch or shake path and brings it back exactly to the start; linear unless eased otherwise.</summary>
public sealed class OffsetTween<T> : PropertyTween<T>
    where T : struct
{
    private readonly IOffsetCurve _curve;
    private readonly T _axisX;
    private readonly T _axisY;
    private OffsetRegistry? _registry;
    private OffsetRegistry.Slot _slot;

    internal OffsetTween(Func<T> getter, Action<T> setter, float duration, ValueMath<T> values, IOffsetCurve curve, T axisX, T axisY)
        : base(getter, setter, duration, values)
    {
        _curve = curve;
        _axisX = axisX;
        _axisY = axisY;
        EaseKind = Ease.Linear;
    }

    /// <summary>Makes it the one punch or shake of <paramref name="property"/> on <paramref name="transform"/>: its start completes the one running there.</summary>
    internal OffsetTween<T> TakesOver(Transform transform, TransformProperty property)
    {
        _registry = World.Require().Tweens.Offsets;
        _slot = new OffsetRegistry.Slot(transform, property);
        return this;
    }

    private protected override void Prepare()
    {
        _registry?.Enter(_slot, this);
        StartValue = Read();
    }

    private protected override void OnFinished() => _registry?.Leave(_slot, this);

    private protected override void OnKilled() => _registry?.Leave(_slot, this);

    private protected override void Render(int loop, float fraction)
    {
        var point = _curve.At(Eased(fraction));
        Write(point == Vector2.Zero ? StartValue : Values.Add(StartValue, Values.Add(Values.Scale(_axisX, point.X), Values.Scale(_axisY, point.Y))));
    }
}
