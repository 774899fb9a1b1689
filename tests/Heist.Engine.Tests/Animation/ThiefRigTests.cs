/*
 * Checks the thief skeleton's content against the characters atlas, and its animations against the
 * ground line at y = 0. The first test reads the raw JSON instead of loaded SkeletonData, because
 * it needs to see which fields each attachment spells out. The second plays an animation through
 * SkeletonAnimation and watches the bounds that SkeletonRenderer reports.
 */
using System.Text.Json;
using Heist.Engine.Animation;
using Heist.Engine.Rendering;
using Heist.Engine.Tests.Sprites;

namespace Heist.Engine.Tests.Animation;

/// <summary>skeletons/thief.json against the characters atlas it is drawn from.</summary>
public class ThiefRigTests : EngineTest
{
    private const string SkeletonPath = "skeletons/thief.json";

    [Fact]
    public void Every_attachment_is_a_characters_sprite_hung_from_its_bone_and_every_mask_is_a_skin()
    {
        var atlas = AtlasManifest.Load(Path.Combine(AtlasManifest.Folder, "characters.json")).Sprites.Select(s => s.Name).ToHashSet();
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(World.Assets.ContentRoot, SkeletonPath)));
        // Flattens skin, slot and attachment key into one row each. The sprite falls back to the
        // key name when the field is absent, and Where keeps the path for the failure message.
        var attachments = (
            from skin in file.RootElement.GetProperty("skins").EnumerateObject()
            from slot in skin.Value.EnumerateObject()
            from key in slot.Value.EnumerateObject()
            select (Where: $"{skin.Name}/{slot.Name}/{key.Name}", Sprite: key.Value.TryGetProperty("sprite", out var s) ? s.GetString()! : key.Name, Fields: key.Value.EnumerateObject().Select(f => f.Name).ToList())).ToList();

        Assert.All(attachments, a => Assert.True(atlas.Contains(a.Sprite), $"{a.Where} shows {a.Sprite}, which the characters atlas lacks"));

        // Sprites pivot on their joints, so an attachment needs no offset, turn or scale of its own.
        Assert.All(attachments, a => Assert.True(a.Fields.All(f => f == "sprite"), $"{a.Where} moves its sprite off the bone"));
        // Assert.Subset requires the second set to lie within the first, so a mask sprite in the
        // atlas that no attachment uses fails here.
        Assert.Subset(attachments.Select(a => a.Sprite).ToHashSet(), atlas.Where(n => n.StartsWith("mask/", StringComparison.Ordinal)).ToHashSet());
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("walk")]
    [InlineData("run")]
    [InlineData("idle2")]
    [InlineData("walk2")]
    [InlineData("run2")]
    [InlineData("surrender")]
    [InlineData("equipMask")]
    public void The_figure_stands_on_its_origin_and_its_feet_never_sink_below_it(string animation)
    {
        SkeletonJson.Register(World.Assets);
        var thief = Spawn("thief");
        var figure = thief.AddComponent(new SkeletonAnimation(World.Assets.Load<SkeletonData>(SkeletonPath)!));
        var renderer = thief.AddComponent(new SkeletonRenderer());

        // The feet's sprites reach 2 px of padding below the soles.
        Assert.InRange(renderer.Bounds!.Value.Min.Y, -0.03f, 0f);

        figure.SetAnimation(0, animation, loop: true);
        var lowest = float.MaxValue;
        // Sixty steps per second of animation, rounded up: 0.75 s gives 45 steps, one full pass at
        // 1/60 s a step.
        var frames = (int)MathF.Ceiling(figure.Data.FindAnimation(animation)!.Duration * 60f);
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            // The lowest point can fall in mid-stride, so every frame is sampled and not just the
            // last.
            lowest = MathF.Min(lowest, renderer.Bounds!.Value.Min.Y);
        }

        // A turned foot's sprite corner dips a little below the sole that touches the ground.
        Assert.InRange(lowest, -0.05f, 0f);
    }
}
