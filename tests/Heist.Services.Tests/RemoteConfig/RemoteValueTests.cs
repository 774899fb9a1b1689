/*
 * Checks how a RemoteValue's text is turned into a typed value: whole number first, then bool,
 * then float, and otherwise the text itself.
 */
using Heist.Services.RemoteConfig;

namespace Heist.Services.Tests.RemoteConfig;

public class RemoteValueTests
{
    [Theory]
    [InlineData("5", 5)]
    [InlineData("-12", -12)]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("0.5", 0.5f)]
    [InlineData("1e3", 1000f)]
    [InlineData("0,5", "0,5")]
    [InlineData("1.000,5", "1.000,5")]
    [InlineData("NaN", "NaN")]
    [InlineData("abc", "abc")]
    [InlineData("", "")]
    public void A_text_reads_as_whole_number_then_bool_then_float_then_text_whatever_the_culture(string text, object expected)
    {
        // German and French use a decimal comma, yet "0,5" must stay text and "0.5" must be a
        // float in all three.
        foreach (var culture in new[] { "en-US", "de-DE", "fr-FR" })
        {
            using var scope = new CultureScope(culture);

            var typed = new RemoteValue(text, RemoteValueSource.Remote).Typed;

            Assert.Equal(expected, typed);
            // Pins the boxed type as well: "1e3" must come back as a float, not as the int 1000.
            Assert.IsType(expected.GetType(), typed);
        }
    }

    [Fact]
    public void Typed_reads_answer_false_for_a_text_of_another_type()
    {
        var value = new RemoteValue("abc", RemoteValueSource.Default);

        Assert.False(value.TryGetInt(out _));
        Assert.False(value.TryGetBool(out _));
        Assert.False(value.TryGetFloat(out _));
    }
}
