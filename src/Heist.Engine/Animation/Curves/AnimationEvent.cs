namespace Heist.Engine.Animation;

/// <summary>A named moment of an animation, clip or timeline, with optional values for its handlers.</summary>
public sealed record AnimationEvent(string Name, float Time, int Int = 0, float Float = 0f, string? String = null);
