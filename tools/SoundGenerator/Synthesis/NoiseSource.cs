namespace Heist.SoundGenerator.Synthesis;

/// <summary>Deterministic white noise from a seed (xorshift), the same on every run and machine.</summary>
internal sealed class NoiseSource
{
    private uint _state;

    public NoiseSource(int seed) => _state = (uint)seed * 2654435761u | 1u;

    /// <summary>The next value, evenly spread from -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (float)uint.MaxValue * 2f - 1f;
    }

    /// <summary>The next value from 0 to 1.</summary>
    public float NextUnit() => (Next() + 1f) * 0.5f;
}
