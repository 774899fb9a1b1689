/*
 * Checks that the loader builds a working localizer from the CSV tables in an asset folder and
 * reports faults without giving up. One test loads the world's own assets; the others write small
 * tables to a temporary folder and load those through their own AssetStore. Problems are read from
 * a capture on the world's logger, attached in the constructor so that it is listening before any
 * load.
 */
using Heist.Engine.Assets;
using Heist.Engine.Localization;

namespace Heist.Engine.Tests.Localization;

public class LocalizationLoaderTests : EngineTest
{
    private readonly LogCapture _log;

    public LocalizationLoaderTests() => _log = new LogCapture(World.Logger);

    [Fact]
    public void The_shipped_tables_load_cleanly_and_translate_every_term_into_every_language()
    {
        var localizer = LocalizationLoader.Load(World.Assets);
        var terms = new[] { "Play", "Settings", "Loading...", "Yes", "No", "OK", "Close", "Home", "Continue" };

        Assert.Empty(_log.Problems);
        Assert.Equal("English", localizer.EnabledLanguages[0].Name);
        foreach (var language in localizer.EnabledLanguages)
        {
            // Lookups use the current language, so it is switched before the terms are checked in
            // each one.
            localizer.CurrentLanguage = language.Name;
            Assert.All(terms, term => Assert.True(localizer.HasTerm(term), term));
            Assert.All(terms, term => Assert.NotEmpty(localizer.Translate(term)));
        }

        // Checked again because missing terms are reported when they are translated, not only when
        // tables are read.
        Assert.Empty(_log.Problems);
        localizer.CurrentLanguage = "Vietnamese";
        Assert.Equal("Cài đặt", localizer.Translate("Settings"));
    }

    [Fact]
    public void Reads_every_term_table_of_the_folder_and_skips_a_broken_one()
    {
        using var content = new TempFolder();
        content.Write("localization/languages.csv", LocalizationTables.Languages);
        content.Write("localization/home.csv", "Key,English,French\nPlay,Play,Jouer");
        content.Write("localization/shop.csv", "Key,English,French\n\"Buy, now\",\"Buy, now\",\"Acheter, vite\"");
        // The last quote is left open, so this table cannot be parsed; its term Close must be
        // absent while the other tables still load.
        content.Write("localization/broken.csv", "Key,English\nClose,\"Close");

        // With no saved choice passed in, the system language "fr" selects French, which is why
        // the texts below are French.
        var localizer = LocalizationLoader.Load(new AssetStore(content.Path), systemLanguage: "fr");

        Assert.Equal("Jouer", localizer.Translate("Play"));
        Assert.Equal("Acheter, vite", localizer.Translate("Buy, now"));
        Assert.False(localizer.HasTerm("Close"));
        Assert.Contains(_log.Problems, p => p.Contains("broken.csv") && p.Contains("never closed"));
    }

    [Fact]
    public void Without_a_languages_table_the_game_speaks_english()
    {
        using var content = new TempFolder();
        // Only a term table is written; the loader must supply an English-only language list and
        // log that the languages table is a problem.
        content.Write("localization/home.csv", "Key,English\nPlay,Play");

        var localizer = LocalizationLoader.Load(new AssetStore(content.Path));

        Assert.Equal(["English"], localizer.EnabledLanguages.Select(l => l.Name));
        Assert.Equal("Play", localizer.Translate("Play"));
        Assert.Contains(_log.Problems, p => p.Contains("languages table"));
    }
}
