namespace Heist.Engine.Animation;

/// <summary>
/// Keyframes of one value, sorted by time. Before the first key the first value holds, after the last
/// the last. Without a mixing function every key is stepped (attachment names, active flags).
/// </summary>
public sealed class Curve<T>
{
    private readonly Keyframe<T>[] _keys;
    private readonly Lerp<T>? _lerp;

    public Curve(IEnumerable<Keyframe<T>> keys, Lerp<T>? lerp)
    {
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one keyframe.", nameof(keys));
        }

        _lerp = lerp;
    }

    public IReadOnlyList<Keyframe<T>> Keys => _keys;

    /// <summary>Time of the last key.</summary>
    public float EndTime => _keys[^1].Time;

    public T Evaluate(float time)
    {
        var next = FirstKeyAfter(time);
        if (next == 0)
        {
            return _keys[0].Value;
        }

        var key = _keys[next - 1];
        if (next == _keys.Length || _lerp is null || key.Interpolation == Interpolation.Stepped)
        {
            return key.Value;
        }

        var to = _keys[next];
        return _lerp(key.Value, to.Value, (time - key.Time) / (to.Time - key.Time));
    }

    /// <summary>Index of the first key later than <paramref name="time"/>; the length when none is.</summary>
    private int FirstKeyAfter(float time)
    {
        int lo = 0, hi = _keys.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= time)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }
}
