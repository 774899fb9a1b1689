/*
 * Checks how SkeletonRenderer turns a posed skeleton into drawable parts: their order, transforms,
 * colours and bounds, and what happens when a sprite is missing. Each test gets its own headless
 * host over a fixture content folder, and Figure adds a small doll to that host's active scene.
 * The tests then read GetParts or Bounds directly, without stepping a frame.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;

namespace Heist.Engine.Tests.Rendering;

public sealed class SkeletonRendererTests : IDisposable
{
    /// <summary>
    /// Has no part/tail, although Figure gives the doll a slot that asks for it; the missing-sprite
    /// test depends on that gap.
    /// </summary>
    private const string Parts = """
        { "atlas": "parts.png", "pixelsPerUnit": 100,
          "sprites": { "part/body": { "x": 0, "y": 0, "w": 40, "h": 80 }, "part/arm": { "x": 40, "y": 0, "w": 20, "h": 60 } } }
        """;

    private readonly AtlasFixture _content = new(("parts.json", Parts));
    private readonly HeadlessHost _host;
    private readonly LogCapture _log;

    public SkeletonRendererTests()
    {
        _host = new HeadlessHost(contentRoot: _content.ContentRoot);
        _log = new LogCapture(_host.World.Logger);
    }

    [Fact]
    public void Draws_each_slots_sprite_in_slot_order_on_its_bones_world_transform()
    {
        var renderer = Figure(new Vector3(2f, 1f, 0f), new Color(1f, 1f, 1f, 0.5f));
        var parts = new List<SkeletonPart>();

        renderer.GetParts(parts);

        Assert.Equal(["part/body", "part/arm"], parts.Select(p => p.Sprite.Name));
        Assert.Equal(new Vector2(2f, 1f), Vector2.Transform(Vector2.Zero, parts[0].LocalToWorld), new VectorTolerance(1e-4f));

        // The arm bone is 1 right of the root and turned a quarter; the attachment sits 0.5 along it.
        Assert.Equal(new Vector2(3f, 1.5f), Vector2.Transform(Vector2.Zero, parts[1].LocalToWorld), new VectorTolerance(1e-4f));
        // A step along the part's own x axis comes out as a step up in the world, so the bone's
        // rotation is checked as well as its position.
        Assert.Equal(new Vector2(3f, 2.5f), Vector2.Transform(new Vector2(1f, 0f), parts[1].LocalToWorld), new VectorTolerance(1e-4f));
        // The slot colour (0.5, 0.25, 1) multiplied by the renderer's tint (1, 1, 1, 0.5).
        Assert.Equal(new Color(0.5f, 0.25f, 1f, 0.5f), parts[1].Color);
    }

    [Fact]
    public void A_slot_whose_sprite_is_missing_is_left_out_and_logged_once()
    {
        var renderer = Figure(Vector3.Zero, Color.White);
        var parts = new List<SkeletonPart>();

        renderer.GetParts(parts);
        renderer.GetParts(parts);

        // Two calls into the same list leave 2 entries, not 4, so GetParts replaces what the list
        // held.
        Assert.Equal(2, parts.Count);
        Assert.Single(_log.Texts(LogType.Error), t => t.Contains("part/tail"));
    }

    [Fact]
    public void Its_bounds_hold_every_part()
    {
        var renderer = Figure(Vector3.Zero, Color.White);

        // Turned, the arm spans x 0.7 to 1.3 and y 0.4 to 0.6, so it sets the right and top edges
        // while the body sets the left and bottom.
        var bounds = renderer.Bounds!.Value;

        // Body: 0.4 x 0.8 around the root; arm: 0.2 x 0.6 around (1, 0.5), turned a quarter.
        Assert.Equal(new RenderBounds(new Vector2(-0.2f, -0.4f), new Vector2(1.3f, 0.6f)), bounds, new BoundsTolerance(1e-4f));
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Slots are added in the order body, arm, tail, which is the draw order the tests expect.
    /// </summary>
    private SkeletonRenderer Figure(Vector3 position, Color tint)
    {
        var data = new SkeletonData("doll");
        data.AddBone("root");
        data.AddBone("arm", "root", x: 1f, rotation: 90f);
        data.AddSlot("body", "root", "body");
        data.AddSlot("arm", "arm", "arm", new Color(0.5f, 0.25f, 1f));
        data.AddSlot("tail", "root", "tail");
        data.DefaultSkin.Add("body", "body", new Attachment("part/body"));
        data.DefaultSkin.Add("arm", "arm", new Attachment("part/arm", X: 0.5f));
        data.DefaultSkin.Add("tail", "tail", new Attachment("part/tail"));

        var go = new GameObject("Doll");
        go.Transform.LocalPosition = position;
        go.AddComponent(new SkeletonAnimation(data));
        var renderer = go.AddComponent(new SkeletonRenderer { Color = tint });
        _host.World.Scenes.ActiveScene.Add(go);
        return renderer;
    }
}
