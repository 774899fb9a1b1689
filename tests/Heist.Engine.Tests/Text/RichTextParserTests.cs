/*
 * Tests how RichTextParser turns tagged text into styled runs. Expected results are written in a
 * compact notation, and Describe renders the parsed runs in the same notation, so one string
 * comparison covers kind, content and style. Tags that are unknown or malformed must come back
 * untouched as text, whereas a well-formed sprite tag must not leak into the text.
 */
using System.Globalization;
using Heist.Engine.Text;

namespace Heist.Engine.Tests.Text;

public class RichTextParserTests
{
    // Runs are written one after another, separated by spaces: "text" for text, @name or @index
    // for a sprite, | for a line break; each with its look after colons: b, i, c=RRGGBBAA, s=40 or s=120%.
    [Theory]
    [InlineData("Hello", "\"Hello\"")]
    [InlineData("<color=red>Hi</color>!", "\"Hi\":c=FF0000FF \"!\"")]
    [InlineData("<color=#FF8800>x", "\"x\":c=FF8800FF")]
    [InlineData("<color=\"#FF880080\">x", "\"x\":c=FF880080")]
    [InlineData("<color='yellow'>x", "\"x\":c=FFFF00FF")]
    [InlineData("<color=#F80>x", "\"x\":c=FF8800FF")]
    [InlineData("<#00FF00>x</color>y", "\"x\":c=00FF00FF \"y\"")]
    [InlineData("<COLOR=Red>x</Color>", "\"x\":c=FF0000FF")]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", "\"a\":c=FF0000FF \"b\":c=0000FFFF \"c\":c=FF0000FF")]
    [InlineData("<b>bold</b> <i>it</i>", "\"bold\":b \" \" \"it\":i")]
    [InlineData("<b>a<b>b</b>c</b>d", "\"abc\":b \"d\"")]
    [InlineData("<size=40>big</size><size=120%>more</size>end", "\"big\":s=40 \"more\":s=120% \"end\"")]
    [InlineData("<size=1.5em>x", "\"x\":s=150%")]
    [InlineData("one<br>two", "\"one\" | \"two\"")]
    [InlineData("one<BR/>two", "\"one\" | \"two\"")]
    [InlineData("one\r\ntwo", "\"one\" | \"two\"")]
    [InlineData("<sprite name=gold>5", "@gold \"5\"")]
    [InlineData("<sprite name=\"gold\">{0}", "@gold \"{0}\"")]
    [InlineData("{0} <sprite name=\"diamond\"> G", "\"{0} \" @diamond \" G\"")]
    [InlineData("<sprite=3>", "@3")]
    [InlineData("<sprite index=2>", "@2")]
    [InlineData("<b><size=50><sprite name=energy></size></b>", "@energy:b:s=50")]
    [InlineData("a</color></b></size></i>b", "\"ab\"")]
    [InlineData("<noparse><b>x</b></noparse><b>y", "\"<b>x</b>\" \"y\":b")]
    [InlineData("", "")]
    public void Turns_tags_into_runs(string text, string expected)
    {
        // Comparing the whole description also pins where runs split and merge: nested bold tags
        // around a, b and c give one run "abc", not three.
        Assert.Equal(expected, Describe(RichTextParser.Parse(text)));
    }

    [Theory]
    [InlineData("<wave>hi</wave>")]
    [InlineData("<color=banana>x")]
    [InlineData("<color>x")]
    [InlineData("<size=big>x")]
    [InlineData("<size=-10>x")]
    [InlineData("<sprite>")]
    [InlineData("<sprite name=\"gold>")]
    [InlineData("<sprite=\"gold\">")]
    [InlineData("a < b > c")]
    [InlineData("a <3")]
    [InlineData("x<")]
    public void Unknown_and_malformed_tags_stay_as_written(string text)
    {
        // Requiring a single run shows that the text is not split at the refused tag.
        var run = Assert.Single(RichTextParser.Parse(text));

        Assert.Equal(TextRunKind.Text, run.Kind);
        Assert.Equal(text, run.Text);
    }

    [Theory]
    [InlineData("<sprite name=gold>")]
    [InlineData("<sprite name=\"gold\">")]
    public void A_sprite_tag_never_shows_as_text(string tag)
    {
        var runs = RichTextParser.Parse($"Buy {tag}120 <color=red>now</color>");

        Assert.Equal("gold", Assert.Single(runs, r => r.Kind == TextRunKind.Sprite).SpriteName);
        // Joining the text of all the runs shows that the sprite adds no characters, and that the
        // text on both sides keeps its spaces.
        Assert.Equal("Buy 120 now", string.Concat(runs.Select(r => r.Text)));
    }

    /// <summary>
    /// No runs give an empty string, which is what the row with empty input expects.
    /// </summary>
    private static string Describe(IEnumerable<TextRun> runs) => string.Join(" ", runs.Select(Describe));

    private static string Describe(TextRun run)
    {
        // A sprite is described by its name, and by its index only when the name is null. Any kind
        // besides text and sprite is written as a line break.
        var what = run.Kind switch
        {
            TextRunKind.Text => $"\"{run.Text}\"",
            TextRunKind.Sprite => "@" + (run.SpriteName ?? run.SpriteIndex.ToString(CultureInfo.InvariantCulture)),
            _ => "|",
        };

        var style = run.Style;
        if (style.Bold)
        {
            what += ":b";
        }

        if (style.Italic)
        {
            what += ":i";
        }

        if (style.Color is { } c)
        {
            // Channels run from 0 to 1. Rounding matters because 0x80 is stored as 128/255, and if
            // scaling back gave 127.99, a plain cast would print 7F instead of 80.
            what += $":c={(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(int)MathF.Round(c.A * 255):X2}";
        }

        // The label's own size is the unmarked case, so only runs with another size get an s mark.
        if (style.Size != TextSize.Label)
        {
            // A scale is held as a factor and printed as a percentage: 1.5, from "1.5em", becomes
            // "150%". An absolute size is printed as it is.
            what += style.Size.IsScale
                ? $":s={(style.Size.Value * 100).ToString("0.##", CultureInfo.InvariantCulture)}%"
                : $":s={style.Size.Value.ToString(CultureInfo.InvariantCulture)}";
        }

        return what;
    }
}
