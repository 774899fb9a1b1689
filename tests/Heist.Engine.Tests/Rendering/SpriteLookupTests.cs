/*
 * Covers the path from atlas manifests on disk to sprites found by name, including the faults that
 * are logged rather than thrown. The fixture writes two good manifests and one broken one, and a
 * headless host uses that folder as its content root. Most tests fetch the world's SpriteLibrary
 * and then check both its answers and the captured log; others call SpriteAtlas.Parse on inline
 * JSON or read pixel sizes through SpriteLibraryMetrics.
 */
using System.Numerics;
using Heist.Engine.Hosting;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;

namespace Heist.Engine.Tests.Rendering;

public sealed class SpriteLookupTests : IDisposable
{
    private readonly AtlasFixture _content = new(("icons.json", AtlasFixture.Icons), ("props.json", AtlasFixture.Props), ("broken.json", "{ not json"));
    private readonly HeadlessHost _host;
    private readonly LogCapture _log;

    public SpriteLookupTests()
    {
        _host = new HeadlessHost(contentRoot: _content.ContentRoot);
        // Attached before a test first asks for the library, so messages from reading the
        // manifests are captured.
        _log = new LogCapture(_host.World.Logger);
    }

    [Fact]
    public void Reads_every_manifest_of_the_sprites_folder()
    {
        var sprites = SpriteLibrary.For(_host.World);

        var gold = sprites.Get("icon/gold")!;
        Assert.Equal(new TextureHandle("sprites/icons.png"), gold.Texture);
        Assert.Equal(new PixelRect(4, 8, 32, 32), gold.Rect);
        Assert.Equal(50f, gold.PixelsPerUnit);
        // 32 pixels at 50 a unit is 0.64 units.
        Assert.Equal(new Vector2(0.64f, 0.64f), gold.Size);

        var panel = sprites.Get("panel/dark")!;
        Assert.Equal(new TextureHandle("sprites/props.png"), panel.Texture);
        Assert.Equal(new SpriteBorder(10, 5, 20, 15), panel.Border);
        Assert.Equal(new Vector2(0.5f, 0.25f), panel.Pivot);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprites.Get("item/Clock")!.Pivot);
        // The library belongs to the world: asking again returns the same instance.
        Assert.Same(sprites, SpriteLibrary.For(_host.World));
    }

    [Fact]
    public void A_name_in_two_atlases_keeps_the_first_in_file_order()
    {
        // Both good manifests define this name; icons.json sorts before props.json, so its sprite
        // wins and the warning names the later file.
        var clock = SpriteLibrary.For(_host.World).Get("item/Clock")!;

        Assert.Equal(new TextureHandle("sprites/icons.png"), clock.Texture);
        Assert.Contains(_log.Texts(LogType.Warning), t => t.Contains("item/Clock") && t.Contains("props.json"));
    }

    [Fact]
    public void A_missing_name_answers_none_and_is_logged_once()
    {
        var sprites = SpriteLibrary.For(_host.World);

        Assert.Null(sprites.Get("mask/Nothing"));
        Assert.Null(sprites.Get("mask/Nothing"));
        Assert.Null(sprites.Find("mask/Nothing"));

        // Two Get calls and a Find for the same name leave a single error.
        Assert.Single(_log.Texts(LogType.Error), t => t.Contains("mask/Nothing"));
    }

    [Fact]
    public void An_unreadable_manifest_is_logged_and_the_others_still_load()
    {
        var sprites = SpriteLibrary.For(_host.World);

        // The three are icon/gold, panel/dark and item/Clock, which counts once although two files
        // hold it.
        Assert.Equal(3, sprites.Count);
        Assert.Contains(_log.Texts(LogType.Error), t => t.Contains("broken.json"));
    }

    [Theory]
    [InlineData("""{ "pixelsPerUnit": 100, "sprites": {} }""")]
    [InlineData("""{ "atlas": "a.png", "pixelsPerUnit": 0, "sprites": {} }""")]
    [InlineData("[1, 2]")]
    public void Manifests_without_an_image_or_scale_are_refused(string json)
    {
        // Parse returns null on a refused manifest instead of throwing, so callers must check the
        // result.
        Assert.Null(SpriteAtlas.Parse(json, "sprites/bad.json"));
        Assert.Single(_log.Texts(LogType.Error));
    }

    [Theory]
    [InlineData("""[1, 2, 3]""")]
    [InlineData("""[1, -2, 3, 4]""")]
    public void A_faulty_border_is_logged_and_dropped(string border)
    {
        // Leaves out pixelsPerUnit, which is accepted, whereas an explicit 0 is refused. The cases
        // give a border of three values and one with a negative value.
        var atlas = SpriteAtlas.Parse($$"""{ "atlas": "a.png", "sprites": { "s": { "x": 0, "y": 0, "w": 8, "h": 8, "border": {{border}} } } }""", "ui/a.json")!;

        Assert.Equal(default, atlas.Sprites["s"].Border);
        // The image name is resolved against the manifest's own folder, here ui.
        Assert.Equal(new TextureHandle("ui/a.png"), atlas.Texture);
        Assert.Single(_log.Texts(LogType.Warning));
    }

    [Fact]
    public void Gives_the_ui_sizes_and_borders_in_pixels()
    {
        var metrics = new SpriteLibraryMetrics(SpriteLibrary.For(_host.World));

        Assert.True(metrics.TryGet("panel/dark", out var panel));
        // Pixels, not units: the source rectangle's 60 x 40.
        Assert.Equal(new Vector2(60f, 40f), panel.Size);
        Assert.Equal(new SpriteBorder(10, 5, 20, 15), panel.Border);
        Assert.False(metrics.TryGet("panel/none", out _));
        Assert.Single(_log.Texts(LogType.Error), t => t.Contains("panel/none"));
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }
}
