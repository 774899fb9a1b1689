namespace Heist.Engine.Animation;

/// <summary>A value at a time (seconds), and how it leads to the next key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Interpolation Interpolation = Interpolation.Linear);
