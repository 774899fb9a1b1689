using System.Numerics;

namespace Heist.Engine.Tweening;

/// <summary>Moves a value around its start along a punch or shake path and brings it back exactly to the start; linear unless eased otherwise.</summary>
public sealed class OffsetTween<T> : PropertyTween<T>
    where T : struct
{
    private readonly IOffsetCurve _curve;
    private readonly T _axisX;
    private readonly T _axisY;

    internal OffsetTween(Func<T> getter, Action<T> setter, float duration, ValueMath<T> values, IOffsetCurve curve, T axisX, T axisY)
        : base(getter, setter, duration, values)
    {
        _curve = curve;
        _axisX = axisX;
        _axisY = axisY;
        EaseKind = Ease.Linear;
    }

    private protected override void Prepare() => StartValue = Read();

    private protected override void Render(int loop, float fraction)
    {
        var point = _curve.At(Eased(fraction));
        Write(point == Vector2.Zero ? StartValue : Values.Add(StartValue, Values.Add(Values.Scale(_axisX, point.X), Values.Scale(_axisY, point.Y))));
    }
}
