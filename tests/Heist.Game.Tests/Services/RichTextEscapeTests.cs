/*
 * Checks that escaped text comes back from the parser as a single run with its characters intact
 * and the default style.
 */
using Heist.Engine.Text;

namespace Heist.Game.Tests.Services;

public sealed class RichTextEscapeTests
{
    /// <summary>
    /// The case with a closing noparse tag matters most: merely wrapping the text in one noparse
    /// pair would end early there.
    /// </summary>
    [Theory]
    [InlineData("Ann")]
    [InlineData("<color=red>Ann</color>")]
    [InlineData("<b><size=300%>BIG")]
    [InlineData("<sprite name=gold> rich")]
    [InlineData("a</noparse><color=red>b")]
    [InlineData("<noparse>x")]
    [InlineData("<<<")]
    public void An_escaped_text_shows_as_written_in_one_plain_run(string text)
    {
        var run = Assert.Single(RichTextParser.Parse(RichTextEscape.Escape(text)));

        Assert.Equal((TextRunKind.Text, text), (run.Kind, run.Text));
        Assert.Equal(RichTextParser.Parse("plain")[0].Style, run.Style);
    }
}
