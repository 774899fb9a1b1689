using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Rendering;
using Heist.Engine.Tests.Animation;
using Heist.Engine.Tests.Rendering;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

/// <summary>A skeletal figure on a 1920x1080 canvas at (0, 0), headless, drawn from a small atlas manifest.</summary>
public sealed class SkeletonGraphicTests : IDisposable
{
    private const string Parts = """
        { "atlas": "parts.png", "pixelsPerUnit": 100,
          "sprites": { "doll/body": { "x": 0, "y": 0, "w": 40, "h": 80, "pivotX": 0.5, "pivotY": 0 }, "mask/None": { "x": 40, "y": 0, "w": 20, "h": 20 } } }
        """;

    private readonly AtlasFixture _content = new(("parts.json", Parts));
    private readonly HeadlessHost _host;
    private readonly Canvas _canvas;

    public SkeletonGraphicTests()
    {
        _host = new HeadlessHost(contentRoot: _content.ContentRoot);
        _canvas = new UiBuilder().Canvas("Canvas");
    }

    [Fact]
    public void An_animation_played_once_completes_and_the_next_one_starts_looping()
    {
        var figure = Figure();
        var once = figure.SetAnimation(0, "short", loop: false)!;
        once.Complete += _ => figure.SetAnimation(0, "swing", loop: true);

        _host.StepSeconds(0.55f);

        Assert.True(once.IsComplete);
        Assert.Equal("swing", figure.CurrentAnimationName);
        var swing = figure.AnimationState.GetCurrent(0)!;
        Assert.True(swing.Loop);

        _host.StepSeconds(2.5f);

        Assert.True(swing.IsCurrent);
        Assert.True(swing.IsComplete);
        Assert.InRange(swing.AnimationTime, 0.5f, 0.6f);

        // The arm turns from its setup pose by 90 degrees over the first second: the pose is written each frame.
        Assert.Equal(10f + 90f * swing.AnimationTime, figure.Skeleton.FindBone("arm")!.Transform.LocalRotation, 2);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void A_paused_world_stops_the_figure_unless_it_plays_on_unscaled_time(bool unscaled, float played)
    {
        var figure = Figure();
        figure.UseUnscaledTime = unscaled;
        var entry = figure.SetAnimation(0, "swing", loop: false)!;
        Time.TimeScale = 0f;

        _host.StepSeconds(1f);

        Assert.Equal(played, entry.TrackTime, 2);
    }

    [Fact]
    public void Parts_stand_on_the_rectangles_pivot_at_its_pixels_per_unit_and_the_bones_stay_out_of_the_tree()
    {
        var figure = Figure();
        figure.PixelsPerUnit = 200f;
        var parts = new List<SkeletonPart>();

        figure.GetParts(parts, new Color(1f, 1f, 1f, 0.5f));

        Assert.Equal(["doll/body", "mask/None"], parts.Select(p => p.Sprite.Name));
        var near = new VectorTolerance(1e-4f);

        // The body bone is 1 unit above the root: 200 canvas units above the pivot.
        Assert.Equal(World(figure, 0f, 200f), Vector2.Transform(Vector2.Zero, parts[0].LocalToWorld), near);

        // A sprite unit (100 px) is two canvas units of 0.5 units each: the body's 40 px width spans 80.
        Assert.Equal(World(figure, 80f, 200f), Vector2.Transform(new Vector2(0.4f, 0f), parts[0].LocalToWorld), near);
        Assert.Equal(World(figure, 0f, 300f), Vector2.Transform(Vector2.Zero, parts[1].LocalToWorld), near);
        Assert.Equal(0.5f, parts[1].Color.A);
        Assert.Equal(0, figure.Transform.ChildCount);
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    private static Vector2 World(Component figure, float x, float y)
    {
        var point = figure.Transform.TransformPoint(new Vector3(x, y, 0f));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The doll on a 300x400 rectangle standing on its bottom edge, 100 right of the canvas's centre.</summary>
    private SkeletonGraphic Figure()
    {
        var rect = new UiBuilder().Rect(_canvas, "Doll").Sized(300f, 400f).Pivoted(0.5f, 0f).At(100f, -50f);
        return rect.GameObject.AddComponent(new SkeletonGraphic(Doll.Build()) { RaycastTarget = false });
    }
}
