namespace Heist.Showcase.Demo;

/// <summary>A sine wave between -1 and 1 over a period in seconds, advanced by the caller.</summary>
internal struct Wave(float periodSeconds, float phase)
{
    private float _time = phase * periodSeconds;

    public float Advance(float deltaSeconds)
    {
        _time += deltaSeconds;
        return MathF.Sin(_time / periodSeconds * 2f * MathF.PI);
    }
}
