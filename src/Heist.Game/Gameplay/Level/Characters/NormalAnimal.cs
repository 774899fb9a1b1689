using System.Collections;
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Routines;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// A farm animal worth gold that walks its way points end to end and back at <see cref="speedMove"/>,
/// pausing <see cref="delayMove"/> at each; with fewer than two points it stands still. Once grabbed it
/// thrashes for good.
///
/// Life cycle: the first frame runs the loot's own first-frame steps, stands it on its first point and
/// starts the patrol, which a grab stops.
/// </summary>
public sealed class NormalAnimal : SellableObject
{
    private const float ArriveDistance = 0.05f;

    public float speedMove = 3f;
    public float delayMove = 1f;
    public SkeletonAnimation? skeletonAnimation;
    public string idle = "idle";
    public string move = "walk";
    public string thrash = "thrash";
    public List<Transform> movePoints = new();
    public int currentPointIndex;
    public bool isMovingForward = true;

    private Routine? _patrol;

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        if (holder is null)
        {
            return;
        }

        StopRoutine(_patrol);
        _patrol = null;
        skeletonAnimation?.SetAnimation(0, thrash, loop: true);
    }

    protected override void Start()
    {
        base.Start();
        skeletonAnimation?.SetAnimation(0, idle, loop: true);
        if (movePoints.Count == 0)
        {
            return;
        }

        Transform.Position = movePoints[0].Position;
        if (movePoints.Count > 1)
        {
            _patrol = StartRoutine(Patrol());
        }
    }

    /// <summary>The index after the current one, turning round at either end of the list.</summary>
    private int NextPointIndex()
    {
        if (isMovingForward && currentPointIndex + 1 >= movePoints.Count)
        {
            isMovingForward = false;
        }
        else if (!isMovingForward && currentPointIndex - 1 < 0)
        {
            isMovingForward = true;
        }

        return currentPointIndex + (isMovingForward ? 1 : -1);
    }

    private IEnumerator Patrol()
    {
        yield return new WaitForSeconds(delayMove);
        while (true)
        {
            var next = NextPointIndex();
            var point = movePoints[next];
            skeletonAnimation?.SetAnimation(0, move, loop: true);
            while (Vector3.Distance(Transform.Position, point.Position) > ArriveDistance)
            {
                var position = Transform.Position;
                var step = Vector3.Normalize(point.Position - position) * MathF.Min(speedMove * Time.DeltaTime, Vector3.Distance(position, point.Position));
                Transform.Position = position + step;
                Face(point.Position.X - position.X);
                yield return null;
            }

            Transform.Position = point.Position;
            skeletonAnimation?.SetAnimation(0, idle, loop: true);
            currentPointIndex = next;
            yield return new WaitForSeconds(delayMove);
        }
    }

    private void Face(float dx)
    {
        if (skeletonAnimation is not null && dx != 0f)
        {
            skeletonAnimation.FlipX = dx < 0f;
        }
    }
}
