namespace Heist.Engine.Audio;

/// <summary>Linear loudness factors, kept from 0 (silent) to 1 (as recorded).</summary>
internal static class Gain
{
    public static float Clamp(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
