using Heist.Engine.Timing;

namespace Heist.Engine.Animation;

/// <summary>
/// A skeleton and the tracks that pose it, stepped once a frame by the component that shows the figure.
/// A step advances the tracks by scaled time (unscaled with <see cref="UseUnscaledTime"/>) times
/// <see cref="TimeScale"/>, runs their handlers, then sets the bones to the setup pose, poses them by
/// the tracks and writes them to their transforms.
/// </summary>
public sealed class SkeletonPlayback
{
    public SkeletonPlayback(SkeletonData data)
    {
        Skeleton = new Skeleton(data);
        AnimationState = new AnimationState(data);
        Skeleton.WritePose();
    }

    public Skeleton Skeleton { get; }

    public AnimationState AnimationState { get; }

    public float TimeScale { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Name of the animation on track 0, or none.</summary>
    public string? CurrentAnimationName => AnimationState.GetCurrent(0)?.AnimationName;

    /// <summary>One frame of the figure.</summary>
    public void Step()
    {
        var delta = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        AnimationState.Update(delta * TimeScale);
        ApplyPose();
    }

    /// <summary>Poses the figure from the tracks now, without advancing time (after setting an animation).</summary>
    public void ApplyPose()
    {
        if (AnimationState.Apply(Skeleton))
        {
            Skeleton.WritePose();
        }
    }
}
