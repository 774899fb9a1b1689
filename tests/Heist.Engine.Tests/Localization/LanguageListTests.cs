/*
 * Checks lookup, fallback and column positions against the shared four-language table, in which
 * Klingon is disabled.
 */
namespace Heist.Engine.Tests.Localization;

public class LanguageListTests
{
    [Theory]
    [InlineData("Vietnamese", "Vietnamese")]
    [InlineData("vi", "Vietnamese")]
    [InlineData("FR", "French")]
    [InlineData("English (Canada)", "English")]
    [InlineData("en-CA", "English")]
    [InlineData("fr_BE", "French")]
    [InlineData("vietnamese", null)] // names match exactly
    [InlineData("Klingon", null)] // disabled
    [InlineData("tlh", null)]
    [InlineData("", null)]
    public void Finds_enabled_languages_by_name_or_code(string asked, string? expected)
    {
        // Codes match in any case and with a region after - or _, so "en-CA" finds English,
        // whereas names are case-sensitive. A miss gives null.
        Assert.Equal(expected, LocalizationTables.LanguageList().Find(asked)?.Name);
    }

    [Fact]
    public void The_first_language_is_the_fallback_and_disabled_ones_keep_their_column()
    {
        var languages = LocalizationTables.LanguageList();

        Assert.Equal("English", languages.Fallback.Name);
        Assert.Equal(4, languages.All.Count);
        // Klingon keeps index 3 though disabled; the three enabled languages include French, whose
        // Enabled cell is blank.
        Assert.Equal(3, languages.IndexOf("Klingon"));
        Assert.Equal(3, languages.Enabled.Count);
    }
}
