/*
 * Checks that the transform shortcuts tween the property and the space they are named for. A child
 * under a moved and turned parent makes world and local values differ, and Start pairs each tween
 * with a reader for the same property. Every tween lasts 1 s, which is 60 steps.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class TransformTweensTests : EngineTest
{
    [Theory]
    [InlineData("move", 4f, 5f, 0f)]
    [InlineData("move local", 4f, 5f, 0f)]
    [InlineData("move x", 4f, 1f, 0f)]
    [InlineData("move y", 9f, 5f, 0f)]
    [InlineData("scale", 3f, 3f, 3f)]
    [InlineData("scale vector", 3f, 2f, 1f)]
    [InlineData("rotate", 0f, 0f, 200f)]
    [InlineData("rotate local", 0f, 0f, 200f)]
    [InlineData("rotate local euler", 60f, 30f, 200f)]
    public void Shortcuts_reach_their_end_in_the_right_space(string kind, float x, float y, float z)
    {
        // The parent's 90 degree turn takes local (1, 1) to (-1, 1), and its offset puts the child
        // at (9, 1) in the world. That is why "move x" expects Y to stay 1 and "move y" expects X
        // to stay 9.
        var parent = Spawn("Room").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalRotation = 90f;
        var t = Spawn("Vase", parent).Transform;
        t.LocalPosition = new Vector3(1f, 1f, 0f);
        var expected = new Vector3(x, y, z);
        var (tween, read) = Start(kind, t, expected);

        Host.Step(60);

        var reached = read();
        // World values pass through the parent's rotation, so a small distance is allowed.
        Assert.True(Vector3.Distance(expected, reached) < 1e-4f, $"{kind} reached {reached}, not {expected}");
        Assert.Same(t, tween.Target);
    }

    [Fact]
    public void Rotation_turns_through_every_angle_between()
    {
        var t = Spawn("Wheel").Transform;
        // A full turn ends at the angle it began with, so a tween that took the shortest way would
        // not move. Halfway must read 180.
        t.Rotate(360f, 1f).SetEase(Ease.Linear);

        Host.Step(30);

        Assert.Equal(180f, t.Rotation, 2);
    }

    /// <summary>
    /// The reader is a delegate because the value has to be fetched after the steps. Unlisted names
    /// fall to the local Euler tween.
    /// </summary>
    private static (Tween Tween, Func<Vector3> Read) Start(string kind, Transform t, Vector3 end) => kind switch
    {
        "move" => (t.Move(end, 1f), () => t.Position),
        "move local" => (t.MoveLocal(end, 1f), () => t.LocalPosition),
        "move x" => (t.MoveX(end.X, 1f), () => t.Position),
        "move y" => (t.MoveY(end.Y, 1f), () => t.Position),
        "scale" => (t.Scale(end.X, 1f), () => t.LocalScale),
        "scale vector" => (t.Scale(end, 1f), () => t.LocalScale),
        "rotate" => (t.Rotate(end.Z, 1f), () => new Vector3(0f, 0f, t.Rotation)),
        "rotate local" => (t.RotateLocal(end.Z, 1f), () => new Vector3(0f, 0f, t.LocalRotation)),
        _ => (t.RotateLocalEuler(end, 1f), () => t.LocalEulerAngles),
    };
}
