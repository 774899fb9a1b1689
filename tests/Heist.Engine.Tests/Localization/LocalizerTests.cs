/*
 * Checks translation, fallback, fault reports and language switching on localizers built from
 * small CSV texts. Each test makes its own localizer through LocalizationTables, sets
 * CurrentLanguage or a start preference, and compares the translated text. Faults do not throw;
 * they arrive as log messages, which the capture on the world's logger collects for the tests to
 * count and search.
 */
using Heist.Engine.Localization;

namespace Heist.Engine.Tests.Localization;

public class LocalizerTests : EngineTest
{
    private readonly LogCapture _log;

    /// <summary>
    /// Attached before any localizer is built, because some faults are logged while the table is
    /// being read.
    /// </summary>
    public LocalizerTests() => _log = new LogCapture(World.Logger);

    [Theory]
    [InlineData("English", "Play", "Play")]
    [InlineData("Vietnamese", "Play", "Chơi")]
    [InlineData("French", "Close", "Fermer")]
    [InlineData("Vietnamese", "Close", "Close")] // empty cell: English stands in
    public void Translates_into_the_current_language_or_english(string language, string term, string expected)
    {
        var localizer = LocalizationTables.Localizer();
        localizer.CurrentLanguage = language;

        Assert.Equal(expected, localizer.Translate(term));
        // Falling back to English for an empty cell is normal and must not be logged as a problem.
        Assert.Empty(_log.Problems);
    }

    [Fact]
    public void A_language_missing_from_the_table_falls_back_to_english()
    {
        // French is an enabled language but has no column here, so switching to it is accepted and
        // only the lookup falls back.
        var localizer = LocalizationTables.Localizer("Key,English,Vietnamese\nPlay,Play,Chơi");
        localizer.CurrentLanguage = "French";

        Assert.Equal("Play", localizer.Translate("Play"));
    }

    [Fact]
    public void The_value_fills_the_text_of_the_current_language()
    {
        var localizer = LocalizationTables.Localizer();
        localizer.CurrentLanguage = "Vietnamese";

        Assert.Equal("Phiên bản 1.2", localizer.Translate("Version {value}", "1.2"));
    }

    [Fact]
    public void An_unknown_term_shows_as_written_with_its_value_and_is_reported_once()
    {
        var localizer = LocalizationTables.Localizer();

        // A term that is not in the table serves as its own text, and {value} is still filled in:
        // "Stage {value}: " with "3" gives "Stage 3: ".
        Assert.Equal("Stage 3: ", localizer.Translate("Stage {value}: ", "3"));
        Assert.Equal("Stage 4: ", localizer.Translate("Stage {value}: ", "4"));
        Assert.Equal("Nowhere", localizer.Translate("Nowhere"));

        // Three lookups give two reports, since the two Stage calls share one term. Reports are
        // keyed on the term as written, not on the filled text.
        Assert.Equal(2, _log.Problems.Count);
        Assert.Contains("Stage {value}: ", _log.Problems[0]);
    }

    [Fact]
    public void A_value_left_unfilled_is_reported()
    {
        var localizer = LocalizationTables.Localizer();

        // Called without a value, the placeholder stays visible in the text and the omission is
        // logged.
        Assert.Equal("Version {value}", localizer.Translate("Version {value}"));

        var problem = Assert.Single(_log.Problems);
        Assert.Contains("needs a {value}", problem);
    }

    /// <summary>
    /// The first two rows break the rule that a translation has {value} exactly when the term does,
    /// once by lacking it and once by adding it. The third defines the same key on two rows.
    /// </summary>
    [Theory]
    [InlineData("Version {value},Version {value},Phiên bản,Version {value}", "Vietnamese text of \"Version {value}\" lacks {value}")]
    [InlineData("Gold,Gold,Vàng {value},Or", "Vietnamese text of \"Gold\" adds {value}")]
    [InlineData("Play,Play,Chơi,Jouer\nPlay,Go,Đi,Va", "\"Play\" is defined twice")]
    public void Table_faults_are_reported_when_read(string rows, string fault)
    {
        // Building the localizer is enough to trigger the report, so the result is dropped and
        // nothing is translated.
        LocalizationTables.Localizer("Key,English,Vietnamese,French\n" + rows);

        Assert.Contains(_log.Problems, p => p.Contains(fault));
    }

    [Fact]
    public void An_unknown_language_column_is_reported_and_ignored()
    {
        // The unknown column must not shift or spoil the others: Play still reads from the English
        // column.
        var localizer = LocalizationTables.Localizer("Key,English,Martian\nPlay,Play,Blorp");

        Assert.Contains(_log.Problems, p => p.Contains("\"Martian\""));
        Assert.Equal("Play", localizer.Translate("Play"));
    }

    [Fact]
    public void Switching_language_changes_the_text_saves_it_and_tells_listeners()
    {
        var preference = new MemoryPreference();
        var localizer = LocalizationTables.Localizer(preference: preference);
        var heard = new List<string>();
        localizer.LanguageChanged += language => heard.Add(language.Name);

        localizer.CurrentLanguage = "Vietnamese";
        // Setting the language already in use does nothing, which is why one event and one save
        // are expected below, not two.
        localizer.CurrentLanguage = "Vietnamese";

        Assert.Equal("Chơi", localizer.Translate("Play"));
        Assert.Equal(["Vietnamese"], heard);
        Assert.Equal("Vietnamese", preference.Saved);
        Assert.Equal(1, preference.Saves);
        // A new localizer given the saved name starts in Vietnamese, so what is written by one can
        // be read back by the next.
        Assert.Equal("Vietnamese", LocalizationTables.Localizer(preference: new MemoryPreference(preference.Saved)).CurrentLanguage);
    }

    [Theory]
    [InlineData("Klingon")] // disabled
    [InlineData("Martian")]
    public void A_language_not_offered_is_refused(string language)
    {
        var preference = new MemoryPreference();
        var localizer = LocalizationTables.Localizer(preference: preference);
        var heard = 0;
        localizer.LanguageChanged += _ => heard++;

        // A refused language throws nothing: the old one stays, no event or save follows, and a
        // single problem is logged.
        localizer.CurrentLanguage = language;

        Assert.Equal("English", localizer.CurrentLanguage);
        Assert.False(localizer.HasLanguage(language));
        Assert.Equal(0, heard);
        Assert.Equal(0, preference.Saves);
        Assert.Single(_log.Problems);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear()
    {
        var localizer = LocalizationTables.Localizer();
        var heard = false;
        // The failing listener subscribes first. In a plain multicast call its exception would
        // stop the second one from being reached, so each listener has to be called under its own
        // guard.
        localizer.LanguageChanged += _ => throw new InvalidOperationException("broken label");
        localizer.LanguageChanged += _ => heard = true;

        localizer.CurrentLanguage = "French";

        Assert.True(heard);
        Assert.Contains(_log.Problems, p => p.Contains("broken label"));
    }

    /// <summary>
    /// Each row removes one source in turn: saved choice, device language, then the first enabled
    /// language. "vi-VN" matches Vietnamese by its code before the dash, while "ja-JP" matches
    /// nothing and ends at English.
    /// </summary>
    [Theory]
    [InlineData("French", "vi-VN", "French")] // the saved choice wins
    [InlineData(null, "vi-VN", "Vietnamese")] // else the device's language
    [InlineData("Klingon", "fr", "French")] // a saved language no longer offered is passed over
    [InlineData(null, "ja-JP", "English")] // else the first enabled language
    [InlineData(null, null, "English")]
    public void The_start_language_comes_from_the_saved_choice_then_the_device(string? saved, string? device, string expected)
    {
        var localizer = LocalizationTables.Localizer(preference: new MemoryPreference(saved), systemLanguage: device);

        Assert.Equal(expected, localizer.CurrentLanguage);
    }

    [Fact]
    public void Offers_the_enabled_languages_in_order_with_their_display_names()
    {
        var localizer = LocalizationTables.Localizer();

        // The order is that of the table rows, and Klingon is left out because it is disabled.
        Assert.Equal(
            [("English", "English"), ("Vietnamese", "Tiếng Việt"), ("French", "Français")],
            localizer.EnabledLanguages.Select(l => (l.Name, l.DisplayName)));
    }
}
