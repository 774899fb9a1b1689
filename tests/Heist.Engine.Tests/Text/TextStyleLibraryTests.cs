/*
 * Tests loading text styles from JSON and looking them up by name. A log capture is attached
 * before each test body runs, so the tests can check both the resulting styles and how many
 * problems were reported. One test reads the real assets, others write small style files into a
 * temporary folder, and one builds the library directly in code.
 */
using System.Numerics;
using Heist.Engine.Assets;
using Heist.Engine.Core;
using Heist.Engine.Text;

namespace Heist.Engine.Tests.Text;

public class TextStyleLibraryTests : EngineTest
{
    private readonly LogCapture _log;

    /// <summary>
    /// xUnit creates a new instance for each test, so problems counted in one test do not carry
    /// over to another.
    /// </summary>
    public TextStyleLibraryTests() => _log = new LogCapture(World.Logger);

    [Fact]
    public void The_shipped_styles_load_cleanly_and_their_fonts_exist()
    {
        var styles = TextStyleLibrary.Load(World.Assets);

        Assert.Empty(_log.Problems);
        Assert.All(new[] { "Default", "Outline", "Shadow" }, name => Assert.True(styles.Contains(name), name));
        // Checks every loaded style, so a style added later with a missing font file fails here
        // too.
        Assert.All(styles.Names, name => Assert.True(World.Assets.Exists(styles.Get(name).Font), name));
        Assert.True(styles.Get("Outline").HasOutline);
        Assert.False(styles.Get("Outline").HasShadow);
        Assert.True(styles.Get("Shadow").HasShadow);
        Assert.False(styles.Default.HasOutline || styles.Default.HasShadow);
    }

    [Fact]
    public void Reads_outline_shadow_and_font_and_skips_faulty_parts()
    {
        using var content = new TempFolder();
        // This is the path Load uses when none is given. The comma after the last style is
        // deliberate input: it must not make the file unreadable.
        content.Write("fonts/styles.json", """
            {
              "font": "fonts/Main.ttf",
              "styles": [
                { "name": "Glow", "outlineColor": "#FF880080", "outlineWidth": 3, "shadowColor": "black", "shadowOffset": [2, 5] },
                { "name": "Odd", "font": "fonts/Other.ttf", "outlineColor": "mauve", "outlineWidth": 2, "shadowOffset": [1] },
                { "outlineWidth": 1 },
              ]
            }
            """);

        var styles = TextStyleLibrary.Load(new AssetStore(content.Path));

        // "Glow" names no font and so takes the one given at the top of the file.
        Assert.Equal(new TextStyle("Glow", "fonts/Main.ttf", Color.FromHex("#FF880080"), 3f, Color.Black, new Vector2(2, 5)), styles.Get("Glow"));
        var odd = styles.Get("Odd");
        Assert.Equal("fonts/Other.ttf", odd.Font);
        // The width of 2 is valid, but without a readable colour there is no outline; the font of
        // the same style is kept.
        Assert.False(odd.HasOutline);
        Assert.False(odd.HasShadow);
        // The three faults are the colour "mauve", the offset with one number, and the style
        // without a name.
        Assert.Equal(3, _log.Problems.Count);
        // The file defines no "Default" style, so the built-in font applies and not the file's
        // own.
        Assert.Equal(TextStyleLibrary.DefaultFont, styles.Default.Font);
    }

    [Fact]
    public void An_unknown_or_missing_style_answers_the_default_and_is_reported_once()
    {
        var styles = new TextStyleLibrary([TextStyle.Plain("Default", "fonts/Main.ttf")]);

        Assert.Same(styles.Default, styles.Get("Neon"));
        Assert.Same(styles.Default, styles.Get("Neon"));
        Assert.Same(styles.Default, styles.Get(null));
        Assert.Equal("fonts/Main.ttf", styles.Default.Font);
        // Asking for "Neon" twice is reported once, and asking for null adds no entry.
        Assert.Single(_log.Problems);
    }

    [Fact]
    public void A_missing_or_broken_file_leaves_the_plain_default()
    {
        using var content = new TempFolder();
        content.Write("fonts/broken.json", "{ \"styles\": [ ");

        var broken = TextStyleLibrary.Load(new AssetStore(content.Path), "fonts/broken.json");
        // No styles.json was written to this folder, so the default path leads to no file.
        var missing = TextStyleLibrary.Load(new AssetStore(content.Path));

        Assert.Equal(["Default"], broken.Names);
        Assert.Equal(["Default"], missing.Names);
        // One problem for each load: broken JSON and a missing file are both reported, and neither
        // throws.
        Assert.Equal(2, _log.Problems.Count);
    }
}
