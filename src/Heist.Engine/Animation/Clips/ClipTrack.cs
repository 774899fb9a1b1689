using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>
/// Keys of one property of the object at <see cref="Path"/> ("a/b" below the animated object; empty for
/// the object itself).
/// </summary>
public abstract class ClipTrack(string path)
{
    public string Path { get; } = path;

    public abstract float EndTime { get; }

    /// <summary>Why the track cannot drive <paramref name="target"/>, or none when it can.</summary>
    internal virtual string? Problem(GameObject target) => null;

    internal abstract void Apply(GameObject target, float time);
}

/// <summary>A track that sets one value taken from a curve.</summary>
public abstract class CurveTrack<T>(string path, Curve<T> curve) : ClipTrack(path)
{
    public Curve<T> Curve { get; } = curve;

    public override float EndTime => Curve.EndTime;

    internal sealed override void Apply(GameObject target, float time) => Set(target, Curve.Evaluate(time));

    private protected abstract void Set(GameObject target, T value);
}
