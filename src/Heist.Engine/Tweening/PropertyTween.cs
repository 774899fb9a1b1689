namespace Heist.Engine.Tweening;

/// <summary>A tween that drives one value through a getter and a setter.</summary>
public abstract class PropertyTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;

    private protected PropertyTween(Func<T> getter, Action<T> setter, float duration, ValueMath<T> values)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        Values = values;
    }

    private protected ValueMath<T> Values { get; }

    /// <summary>The value at the start of the first loop, known once the tween has started.</summary>
    private protected T StartValue { get; set; }

    private protected T Read() => _getter();

    private protected void Write(T value) => _setter(value);

    private protected override void ApplyStart() => _setter(StartValue);
}
