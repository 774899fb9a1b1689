using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The level's camera rig: follows its target smoothly inside a horizontal band, eases the camera to its
/// size when it gets a target and glides to a fixed view after an arrest by the clock.
/// Life cycle: follows in the physics step while it has a live target; lives and dies with its level.
/// </summary>
public sealed class CameraGameplay : Component
{
    private const float SizeTolerance = 0.01f;
    private const float SizeSeconds = 0.5f;
    private const float LoseGlideSeconds = 1f;

    /// <summary>Width over height of the picture, which the window letterboxes to this shape.</summary>
    public const float ViewAspect = 16f / 9f;

    public Camera? mainCamera;
    public Vector3 offset;
    public float smoothTime = 0.3f;
    public float minX = -10f;
    public float maxX = 40f;
    public Vector3 losePosition;
    public float cameraSize = 5f;

    private GameObject? _target;
    private Vector3 _velocity;

    /// <summary>What the rig follows; none stops it where it is.</summary>
    public GameObject? Target => _target;

    /// <summary>The stretch of the world the camera shows across, left and right; none without a camera.</summary>
    public (float Left, float Right)? ViewSpan()
    {
        if (mainCamera is not { } camera)
        {
            return null;
        }

        var x = camera.Transform.Position.X;
        var half = camera.OrthographicSize * ViewAspect;
        return (x - half, x + half);
    }

    public void SetupTarget(GameObject? target)
    {
        _target = target;
        if (mainCamera is { } camera && MathF.Abs(camera.OrthographicSize - cameraSize) > SizeTolerance)
        {
            Tween.To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, cameraSize, SizeSeconds).SetTarget(camera);
        }
    }

    public void MoveToLosePosition() => Transform.MoveLocal(losePosition, LoseGlideSeconds);

    protected override void FixedUpdate()
    {
        if (_target is not { IsAlive: true } target)
        {
            return;
        }

        var wanted = target.Transform.Position + offset;
        wanted.X = MathF.Max(minX, MathF.Min(maxX, wanted.X));
        Transform.Position = SmoothDamp.Toward(Transform.Position, wanted, ref _velocity, smoothTime, Time.FixedDeltaTime);
    }
}
