namespace Heist.Engine.Tweening;

/// <summary>Moves a value from where it is (or from a given value) to an end value.</summary>
public sealed class Tweener<T> : PropertyTween<T>
    where T : struct
{
    private readonly T _endValue;
    private T? _from;
    private bool _relative;
    private T _end;
    private T _change;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, ValueMath<T> values)
        : base(getter, setter, duration, values)
    {
        _endValue = endValue;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once (also through the delay).</summary>
    public Tweener<T> From(T value)
    {
        if (!CanEdit(nameof(From)))
        {
            return this;
        }

        _from = value;
        try
        {
            Write(value);
        }
        catch (Exception e)
        {
            Fault(e);
        }

        return this;
    }

    /// <summary>Treats the end value as a change added to the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        if (CanEdit(nameof(SetRelative)))
        {
            _relative = relative;
        }

        return this;
    }

    private protected override void Prepare()
    {
        StartValue = _from ?? Read();
        _end = _relative ? Values.Add(StartValue, _endValue) : _endValue;
        _change = Values.Subtract(_end, StartValue);
    }

    private protected override void Render(int loop, float fraction)
    {
        var from = StartValue;
        var to = _end;
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            var shift = Values.Scale(_change, loop);
            from = Values.Add(from, shift);
            to = Values.Add(to, shift);
        }

        var eased = Eased(fraction);
        Write(eased == 0f ? from : eased == 1f ? to : Values.Lerp(from, to, eased));
    }
}
