using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Engine.Tests.Tweening;

public class PunchShakeTests : EngineTest
{
    [Theory]
    [InlineData("punch position", 1f)]
    [InlineData("punch scale", 0.5f)]
    [InlineData("punch rotation", 30f)]
    [InlineData("shake position", 0.4f)]
    [InlineData("shake scale", 0.2f)]
    [InlineData("shake rotation", 20f)]
    public void Punches_and_shakes_move_within_their_strength_and_end_exactly_where_they_began(string kind, float strength)
    {
        var t = Spawn("Safe").Transform;
        t.LocalPosition = new Vector3(2f, 3f, 1f);
        t.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        t.LocalRotation = 10f;
        var start = Pose(t);
        var tween = Start(kind, t, strength);

        var furthest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(start.Position, t.LocalPosition)
                + Vector3.Distance(start.Scale, t.LocalScale)
                + MathF.Abs(start.Rotation - t.LocalRotation));
        }

        Assert.Equal(start, Pose(t));
        Assert.False(tween.IsActive);
        Assert.InRange(furthest, strength * 0.4f, strength * 1.0001f);
    }

    [Fact]
    public void A_punch_without_elasticity_never_swings_past_its_start()
    {
        var t = Spawn("Door").Transform;
        t.PunchPosition(new Vector3(1f, 0f, 0f), 0.5f, vibrato: 6, elasticity: 0f);

        var lowest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            lowest = MathF.Min(lowest, t.LocalPosition.X);
        }

        Assert.Equal(0f, lowest);
    }

    [Fact]
    public void A_shake_of_the_same_seed_follows_the_same_path()
    {
        Vector3 Run()
        {
            using var host = new Hosting.HeadlessHost(randomSeed: 7);
            var t = new GameObject("Camera").Transform;
            host.World.Scenes.ActiveScene.Add(t.GameObject);
            t.ShakePosition(1f);
            host.Step(20);
            return t.LocalPosition;
        }

        Assert.Equal(Run(), Run());
    }

    private static Tween Start(string kind, Transform t, float strength) => kind switch
    {
        "punch position" => t.PunchPosition(new Vector3(strength, 0f, 0f), 0.5f),
        "punch scale" => t.PunchScale(new Vector3(strength, strength, 0f) / MathF.Sqrt(2f), 0.5f),
        "punch rotation" => t.PunchRotation(strength, 0.5f),
        "shake position" => t.ShakePosition(0.5f, strength),
        "shake scale" => t.ShakeScale(0.5f, strength),
        _ => t.ShakeRotation(0.5f, strength),
    };

    private static (Vector3 Position, Vector3 Scale, float Rotation) Pose(Transform t) => (t.LocalPosition, t.LocalScale, t.LocalRotation);
}
