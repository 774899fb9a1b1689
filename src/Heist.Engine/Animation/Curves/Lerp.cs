namespace Heist.Engine.Animation;

/// <summary>Mixes <paramref name="from"/> (t = 0) and <paramref name="to"/> (t = 1).</summary>
public delegate T Lerp<T>(T from, T to, float t);
