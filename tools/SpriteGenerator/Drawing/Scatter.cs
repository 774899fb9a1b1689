namespace Heist.SpriteGenerator.Drawing;

/// <summary>A small seeded random source (xorshift) so that scattered details come out the same every run.</summary>
public sealed class Scatter
{
    private uint _state;

    public Scatter(uint seed) => _state = seed == 0 ? 0x9e3779b9u : seed;

    /// <summary>A value in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
