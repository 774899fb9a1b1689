/*
 * Checks that the language setting outlives a run, by loading the translations again through a new
 * SettingsStore over the same folder.
 */
using Heist.Engine.Storage;

namespace Heist.Game.Tests.Services;

public sealed class SavedLanguageTests : ServicesGameTest
{
    [Fact]
    public void The_language_chosen_in_one_run_is_the_one_the_next_run_starts_in()
    {
        var text = GameText.For(World);
        // Differs from the current language, so a start that ignored the setting could not pass by
        // chance.
        var other = text.EnabledLanguages.First(l => l.Name != text.CurrentLanguage).Name;
        text.CurrentLanguage = other;

        var nextRun = LocalizationForNextRun();

        Assert.Equal(other, nextRun.CurrentLanguage);
    }

    [Fact]
    public void A_saved_language_the_game_no_longer_has_falls_back_to_the_usual_start()
    {
        // Written straight to the settings, as no such language is there to be chosen.
        Settings.SetString(SavedLanguage.Key, "Klingon");

        var start = LocalizationForNextRun();

        Assert.True(start.HasLanguage(start.CurrentLanguage));
    }

    /// <summary>The translations a new run over the same data folder starts with.</summary>
    private Engine.Localization.Localizer LocalizationForNextRun()
        => Engine.Localization.LocalizationLoader.Load(World.Assets, new SavedLanguage(new SettingsStore(Folder)));
}
