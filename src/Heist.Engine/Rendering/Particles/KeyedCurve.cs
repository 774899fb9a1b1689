using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// Values at times from 0 to 1 (a particle's life), mixed linearly between keys and held before
/// the first key and after the last. Keys are sorted by time when made.
/// </summary>
public abstract class KeyedCurve<T>
{
    private readonly (float Time, T Value)[] _keys;

    protected KeyedCurve((float Time, T Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public T Evaluate(float t)
    {
        if (t <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var (time, value) = _keys[i];
            if (t <= time)
            {
                var (previousTime, previous) = _keys[i - 1];
                var span = time - previousTime;
                return span <= 0f ? value : Lerp(previous, value, (t - previousTime) / span);
            }
        }

        return _keys[^1].Value;
    }

    protected abstract T Lerp(T a, T b, float t);
}

/// <summary>Colours over a particle's life, multiplied into its start colour.</summary>
public sealed class ColorGradient(params (float Time, Color Value)[] keys) : KeyedCurve<Color>(keys)
{
    protected override Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
}

/// <summary>Numbers over a particle's life, such as a size factor.</summary>
public sealed class FloatCurve(params (float Time, float Value)[] keys) : KeyedCurve<float>(keys)
{
    protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
}
