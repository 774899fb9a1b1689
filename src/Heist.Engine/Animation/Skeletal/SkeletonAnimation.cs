using Heist.Engine.Core;

namespace Heist.Engine.Animation;

/// <summary>
/// A skeletal figure on an object. Each bone is a child object (named after the bone, nested as the bones
/// are), put under this object at creation. Every frame step the tracks advance by scaled time (unscaled
/// for figures of paused screens) times <see cref="TimeScale"/>, their handlers run, then the bones are set
/// to the setup pose, posed by the tracks and written to their transforms. Adjust bones in a late step.
/// Slots keep what animations and callers give them until <see cref="SetSlotsToSetupPose"/>.
/// </summary>
public sealed class SkeletonAnimation : Component
{
    private readonly SkeletonPlayback _playback;

    public SkeletonAnimation(SkeletonData data) => _playback = new SkeletonPlayback(data);

    public SkeletonData Data => Skeleton.Data;

    public Skeleton Skeleton => _playback.Skeleton;

    public AnimationState AnimationState => _playback.AnimationState;

    public float TimeScale
    {
        get => _playback.TimeScale;
        set => _playback.TimeScale = value;
    }

    public bool UseUnscaledTime
    {
        get => _playback.UseUnscaledTime;
        set => _playback.UseUnscaledTime = value;
    }

    /// <summary>Mirrors the figure left to right about this object's origin, at once.</summary>
    public bool FlipX
    {
        get => Skeleton.FlipX;
        set
        {
            Skeleton.FlipX = value;
            Skeleton.WritePose();
        }
    }

    /// <summary>Name of the animation on track 0, or none.</summary>
    public string? CurrentAnimationName => _playback.CurrentAnimationName;

    /// <inheritdoc cref="AnimationState.SetAnimation"/>
    public TrackEntry? SetAnimation(int track, string name, bool loop) => AnimationState.SetAnimation(track, name, loop);

    /// <inheritdoc cref="Skeleton.SetSkin"/>
    public bool SetSkin(string name) => Skeleton.SetSkin(name);

    public void SetSlotsToSetupPose() => Skeleton.SetSlotsToSetupPose();

    /// <summary>Bones and slots back to the setup pose, written at once.</summary>
    public void SetToSetupPose()
    {
        Skeleton.SetToSetupPose();
        Skeleton.WritePose();
    }

    /// <inheritdoc cref="SkeletonPlayback.ApplyPose"/>
    public void ApplyPose() => _playback.ApplyPose();

    protected override void Awake()
    {
        foreach (var bone in Skeleton.Bones)
        {
            if (bone.Parent is null)
            {
                bone.Transform.SetParent(Transform, keepWorldPose: false);
            }
        }
    }

    protected override void Update() => _playback.Step();
}
