/*
 * Checks CSV parsing by joining the parsed rows back into one compact string, and checks that an
 * unclosed quote fails with a useful line number.
 */
using Heist.Engine.Localization;

namespace Heist.Engine.Tests.Localization;

public class CsvReaderTests
{
    // Rows are written with | between fields and / between rows.
    [Theory]
    [InlineData("a,b\nc,d", "a|b/c|d")]
    [InlineData("a,b\r\nc,d\r\n", "a|b/c|d")]
    [InlineData("\uFEFFKey,English", "Key|English")]
    [InlineData("\"Hi, you\",x", "Hi, you|x")]
    [InlineData("\"say \"\"hi\"\"\",x", "say \"hi\"|x")]
    [InlineData("\"two\nlines\",x\ny,z", "two\nlines|x/y|z")]
    [InlineData("\"two\r\nlines\",x", "two\nlines|x")]
    [InlineData("a,,\n\n\nb", "a||/b")]
    [InlineData("Map {value} - ,x", "Map {value} - |x")]
    [InlineData("a\"b,c", "a\"b|c")]
    public void Parses_fields_rows_and_quotes(string text, string expected)
    {
        var rows = CsvReader.Parse(text);

        // Trailing empty fields count but blank lines do not: "a,,\n\n\nb" gives a row of three
        // fields and a row of one, hence "a||/b".
        Assert.Equal(expected, string.Join("/", rows.Select(r => string.Join("|", r))));
    }

    [Fact]
    public void A_quoted_field_left_open_names_its_line()
    {
        var e = Assert.Throws<FormatException>(() => CsvReader.Parse("Key,English\nPlay,\"Play\nClose,Close"));

        Assert.Contains("Line 2", e.Message);
    }
}
