/*
 * Checks the order in which GoMove heads for its points by watching CurrentPoint change while the
 * host steps. Mover builds a zigzag path and a separate object to move along it; Visits turns the
 * changes of target into a list of points reached. The tests cover looping, reversing at the start
 * and midway, running off the end of a path without loop, and stopping and resuming.
 */
using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Game.Tests.Gameplay;

/// <summary>The mover along a list of points: the order of the points it visits, turning back, and the end of a path without loop.</summary>
public sealed class GoMoveTests : GameTest
{
    /// <summary>
    /// A limit on stepping, so that a mover that gets stuck fails a check instead of hanging the
    /// run.
    /// </summary>
    private const int MaxFrames = 2_000;

    private GoMove Mover(int pointCount, bool loop = true)
    {
        var points = new List<Transform>();
        for (var i = 0; i < pointCount; i++)
        {
            var point = new GameObject($"Point{i}");
            // Points lie at (0,0), (1,1), (2,0), (3,1) and so on, so x alone tells how far along
            // the path the object is.
            point.Transform.Position = new Vector3(i, i % 2, 0f);
            World.Scenes.ActiveScene.Add(point);
            points.Add(point.Transform);
        }

        var moved = new GameObject("Moved");
        World.Scenes.ActiveScene.Add(moved);
        return Spawn(new GoMove { movingObject = moved, points = points, speed = 6f, loop = loop });
    }

    /// <summary>The points reached, in order: each time the target changes, the old target was reached.</summary>
    private List<int> Visits(GoMove mover, int count)
    {
        var visits = new List<int>();
        // The target must be read before the first step, or the first point reached would be
        // missed. When the target goes from 0 to 1, 0 is recorded.
        var target = mover.CurrentPoint;
        for (var frame = 0; frame < MaxFrames && visits.Count < count; frame++)
        {
            Host.Step();
            if (mover.CurrentPoint != target)
            {
                visits.Add(target);
                target = mover.CurrentPoint;
            }
        }

        // The list is shorter than count if the frames run out, and the comparison in the test
        // then fails.
        return visits;
    }

    private void StepUntilHeadingFor(GoMove mover, int point) => Assert.True(Host.StepUntil(() => mover.CurrentPoint == point, MaxFrames));

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 0, 1, 2, 0 })]
    [InlineData(true, new[] { 2, 1, 0, 2, 1, 0, 2 })]
    public void A_looping_three_point_mover_goes_round_in_its_direction(bool reversed, int[] expected)
    {
        var mover = Mover(3);
        if (reversed)
        {
            // Reversed before any step, a three-point mover heads for point 2 first, not point 0.
            mover.ReverseMoving();
        }

        Assert.Equal(expected, Visits(mover, expected.Length));
    }

    [Fact]
    public void A_reverse_while_heading_for_a_middle_point_keeps_that_point_and_then_goes_back()
    {
        var mover = Mover(4);
        StepUntilHeadingFor(mover, 2);

        mover.ReverseMoving();

        // The reverse changes only what comes after the current target: heading for 2, it still
        // reaches 2 and then goes to 1 and 0.
        Assert.Equal(2, mover.CurrentPoint);
        Assert.Equal([2, 1, 0], Visits(mover, 3));
    }

    [Fact]
    public void A_reverse_on_a_two_point_path_turns_back_at_once()
    {
        var mover = Mover(2);
        StepUntilHeadingFor(mover, 1);
        // Moves the object some way off point 0, so that there is room to see it go back.
        Host.Step(3);
        var before = mover.movingObject!.Transform.Position;

        mover.ReverseMoving();
        Host.Step();

        Assert.Equal(0, mover.CurrentPoint);
        // Point 0 has the smaller x, so a falling x means the object turned around before reaching
        // point 1.
        Assert.True(mover.movingObject.Transform.Position.X < before.X);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_path_without_loop_stops_on_its_end_point_for_good(bool reversed, int endPoint)
    {
        var mover = Mover(3, loop: false);
        if (reversed)
        {
            mover.ReverseMoving();
        }

        Host.Step(MaxFrames);
        // Resuming after the end must not start the path again.
        mover.ResumeMoving();
        Host.Step(60);

        Assert.Equal(mover.points[endPoint].Position, mover.movingObject!.Transform.Position);
        // Once the path is done, the index lies outside the list instead of staying on the end
        // point.
        Assert.False(mover.CurrentPoint is >= 0 and < 3);
    }

    [Fact]
    public void A_stopped_mover_stays_put_until_resumed()
    {
        var mover = Mover(2);
        Host.Step(3);
        mover.StopMoving();
        var stopped = mover.movingObject!.Transform.Position;

        Host.Step(30);
        Assert.Equal(stopped, mover.movingObject.Transform.Position);

        mover.ResumeMoving();
        Host.Step();
        Assert.NotEqual(stopped, mover.movingObject.Transform.Position);
    }
}
