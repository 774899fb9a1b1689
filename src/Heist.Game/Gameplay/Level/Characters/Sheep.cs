/*
 * Trigger callbacks choose what the sheep follows, and the frame step walks it there along X only.
 * Contact with an activated glass sheep or, while there is no target, the car goes through
 * SetTarget, which either starts the walk or plays the startle first. Update holds the sheep in
 * place until the startle ends, and leaving the target's contact clears the target and the flags
 * together.
 */
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// A sheep worth gold that follows the car once the car is inside its trigger, or, startled and
/// bleating, an activated glass sheep, which takes it away from the car; it stops
/// <see cref="stopDistance"/> short of its target and idles when the target leaves the trigger.
///
/// Life cycle: the first frame runs the loot's own first-frame steps and idles; the per-frame step
/// walks it toward its target.
/// </summary>
public sealed class Sheep : SellableObject
{
    public SkeletonAnimation? skeletonAnimation;
    public string idleAnim = "idle";
    public string moveAnim = "walk";
    public string startleAnim = "startle";
    public float moveSpeed = 2f;
    public float stopDistance = 0.1f;
    public Transform? target;
    public bool isMoving;
    public bool isStartled;
    public bool isStartlePlaying;

    protected override void Start()
    {
        base.Start();
        Play(idleAnim, loop: true);
    }

    protected override void Update()
    {
        if (target is null)
        {
            return;
        }

        Face();
        if (isStartlePlaying)
        {
            return;
        }

        var position = Transform.Position;
        var dx = target.Position.X - position.X;
        if (MathF.Abs(dx) > stopDistance)
        {
            // Capping the step at the remaining distance prevents overshoot: at speed 2 and a 0.1
            // s frame, a gap of 0.15 moves 0.15, not 0.2.
            var step = MathF.Min(moveSpeed * Time.DeltaTime, MathF.Abs(dx));
            Transform.Position = position with { X = position.X + MathF.Sign(dx) * step };
            // The flag limits the animation call to the change of state, so the walk loop is not
            // restarted every frame.
            if (!isMoving)
            {
                isMoving = true;
                Play(moveAnim, loop: true);
            }
        }
        else if (isMoving)
        {
            isMoving = false;
            Play(idleAnim, loop: true);
        }
    }

    /// <summary>
    /// Checked on every stay, so a glass sheep activated while already in contact is still noticed.
    /// </summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.GetComponent<GlassSheep>() is { isActivate: true } glassSheep)
        {
            SetTarget(glassSheep.Transform, startle: true);
        }
        else if (target is null && other.GetComponent<Car>() is { } car)
        {
            SetTarget(car.Transform, startle: false);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (target is null || other.Transform != target)
        {
            return;
        }

        target = null;
        isMoving = false;
        isStartled = false;
        isStartlePlaying = false;
        Play(idleAnim, loop: true);
    }

    private void SetTarget(Transform newTarget, bool startle)
    {
        if (target == newTarget)
        {
            return;
        }

        target = newTarget;
        Face();
        if (startle)
        {
            Startle();
        }
        else if (!isMoving)
        {
            isMoving = true;
            Play(moveAnim, loop: true);
        }
    }

    private void Startle()
    {
        // Once startled, a switch to another glass sheep neither bleats nor pauses again until the
        // target's exit resets the flag.
        if (isStartled || isStartlePlaying)
        {
            return;
        }

        isStartlePlaying = true;
        GameSounds.PlayFX(SoundName.Sheep);
        var entry = Play(startleAnim, loop: false);
        // With no skeleton there is no completion to wait for; ending here keeps isStartlePlaying
        // from blocking Update for good.
        if (entry is null)
        {
            EndStartle();
            return;
        }

        entry.Complete += _ => EndStartle();
    }

    private void EndStartle()
    {
        // Set along with the walk animation, so Update can drop to idle if the target is already
        // within stopDistance.
        isMoving = true;
        isStartled = true;
        isStartlePlaying = false;
        Play(moveAnim, loop: true);
    }

    private void Face()
    {
        if (skeletonAnimation is not null && target is not null)
        {
            var scale = skeletonAnimation.Transform.LocalScale;
            // A target to the right, or level, gives a negative X scale: 0.8 becomes -0.8.
            var x = target.Position.X >= Transform.Position.X ? -1f : 1f;
            skeletonAnimation.Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * x };
        }
    }

    private TrackEntry? Play(string animation, bool loop) => skeletonAnimation?.SetAnimation(0, animation, loop);
}
