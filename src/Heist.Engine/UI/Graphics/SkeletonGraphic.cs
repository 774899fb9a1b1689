using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Engine.UI;

/// <summary>
/// A skeletal figure drawn by a canvas, as <see cref="SkeletonParts"/> describes: the skeleton's origin
/// at the rectangle's pivot, <see cref="PixelsPerUnit"/> canvas units to a skeleton unit. Its bones'
/// objects stay outside the object tree, so the figure adds nothing to the canvas's layout or raycasts;
/// it catches pointers over its rectangle, like any graphic.
///
/// Life cycle: each frame step plays the figure (<see cref="SkeletonPlayback.Step"/>), by scaled time
/// unless <see cref="UseUnscaledTime"/>; a figure that is not live stands still.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    private readonly SkeletonPlayback _playback;
    private SpriteLibrary? _sprites;

    public SkeletonGraphic(SkeletonData data) => _playback = new SkeletonPlayback(data);

    public SkeletonData Data => Skeleton.Data;

    public Skeleton Skeleton => _playback.Skeleton;

    public AnimationState AnimationState => _playback.AnimationState;

    /// <summary>Canvas units to a skeleton unit; at 100 a sprite of 100 pixels a unit shows at its pixel size.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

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

    /// <inheritdoc cref="SkeletonPlayback.CurrentAnimationName"/>
    public string? CurrentAnimationName => _playback.CurrentAnimationName;

    /// <inheritdoc cref="AnimationState.SetAnimation"/>
    public TrackEntry? SetAnimation(int track, string name, bool loop) => AnimationState.SetAnimation(track, name, loop);

    /// <inheritdoc cref="SkeletonPlayback.ApplyPose"/>
    public void ApplyPose() => _playback.ApplyPose();

    /// <summary>Replaces the contents of <paramref name="parts"/> with the figure's pictures in drawing order, placed in world space and tinted by <paramref name="tint"/>.</summary>
    public void GetParts(List<SkeletonPart> parts, Color tint)
    {
        _sprites ??= GameObject?.World is { } world ? SpriteLibrary.For(world) : null;
        if (_sprites is null)
        {
            parts.Clear();
            return;
        }

        var bonesToWorld = Matrix3x2.CreateScale(PixelsPerUnit) * Transform.WorldMatrix;
        SkeletonParts.Collect(Skeleton, _sprites, bonesToWorld, tint, parts);
    }

    protected override void Update() => _playback.Step();
}
