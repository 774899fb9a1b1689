/*
 * Checks how the chosen language reaches the screen: the table that maps a language to a label
 * material, the component that applies it, the item that picks a language and the popup that lists
 * them. Most tests go through the world's own localization by GameText.For(World); one puts its
 * own Localizer into the services instead.
 */
using Heist.Engine.Localization;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public sealed class LocalizedTextTests : GameTest
{
    private readonly UiBuilder _ui = new();

    /// <summary>
    /// Rows keep the given order and may repeat a language, which the lookup test depends on.
    /// </summary>
    private static LocalizationMaterialConfig Table(params (string Language, string? Material)[] rows) => new()
    {
        localizedMaterials = rows.Select(r => new LocalizeMaterial { languageName = r.Language, material = r.Material }).ToList(),
    };

    private Label Label() => _ui.Label(_ui.Canvas("Texts"), string.Empty);

    /// <summary>
    /// English skips its first row, which has no material, takes Outline and ignores the later
    /// Shadow. The lower-case name matches nothing, and the empty material of French counts as
    /// none.
    /// </summary>
    [Theory]
    [InlineData("English", "Outline")]
    [InlineData("english", null)]
    [InlineData("French", null)]
    public void A_material_comes_from_the_first_row_of_the_exact_language_that_has_one(string language, string? material)
        => Assert.Equal(material, Table(("English", null), ("English", "Outline"), ("English", "Shadow"), ("French", string.Empty)).GetMaterial(language));

    /// <summary>
    /// Existing rows are replaced, not merged, so materials have to be filled in after the list is
    /// generated.
    /// </summary>
    [Fact]
    public void Generating_the_language_list_drops_every_material_and_lists_the_offered_languages_in_order()
    {
        var table = Table(("English", "Outline"));

        table.GenerateLanguageList(GameText.For(World));

        Assert.Equal(GameText.For(World).EnabledLanguages.Select(l => l.Name), table.localizedMaterials.Select(r => r.languageName));
        Assert.All(table.localizedMaterials, r => Assert.Null(r.material));
    }

    /// <summary>
    /// The label is not switched off and on, so the component has to react to the language change
    /// itself.
    /// </summary>
    [Fact]
    public void A_label_that_stays_enabled_takes_the_new_languages_material_and_text()
    {
        var label = Label();
        label.StyleName = "Title";
        label.GameObject.AddComponent(new LocalizeWithCustomMaterial { localizationMaterialConfig = Table(("English", "Title"), ("Vietnamese", "OutlineShadow")) });
        ScreenKit.Term(label, "Language");

        GameText.For(World).CurrentLanguage = "Vietnamese";

        Assert.Equal(("OutlineShadow", "Ngôn ngữ"), (label.StyleName, label.Text));
    }

    /// <summary>
    /// A missing row leaves StyleName as it was instead of clearing it.
    /// </summary>
    [Fact]
    public void A_language_without_a_row_keeps_the_labels_material()
    {
        var label = Label();
        label.StyleName = "Shadow";

        label.GameObject.AddComponent(new LocalizeWithCustomMaterial { localizationMaterialConfig = Table(("Vietnamese", "OutlineShadow")) });

        Assert.Equal("Shadow", label.StyleName);
    }

    /// <summary>
    /// The code vi-VN resolves to Vietnamese. French is listed but not enabled and Klingon is not
    /// listed, so both leave English in place.
    /// </summary>
    [Theory]
    [InlineData("Vietnamese", "Vietnamese")]
    [InlineData("vi-VN", "Vietnamese")]
    [InlineData("French", "English")]
    [InlineData("Klingon", "English")]
    public void A_language_is_applied_only_when_it_is_offered(string chosen, string current)
    {
        var languages = new LanguageList([new Language("English", "en", "English"), new Language("Vietnamese", "vi", "Tiếng Việt"), new Language("French", "fr", "Français", Enabled: false)]);
        var localization = new Localizer(languages, new TermTable(languages));
        World.Services.Set(localization);
        var item = _ui.Label(_ui.Canvas("Languages"), chosen).GameObject.AddComponent(new LanguageItem { language = chosen });

        item.ApplyLanguage();

        Assert.Equal(current, localization.CurrentLanguage);
    }

    [Fact]
    public void The_language_list_offers_the_enabled_languages_and_frames_the_current_one()
    {
        // The language is set before Setup runs, because the frames are checked right after it
        // with no further change.
        GameText.For(World).CurrentLanguage = "German";

        var popup = PopupLanguageLayout.Build().GetComponent<PopupLanguage>()!;
        World.Scenes.ActiveScene.Add(popup.GameObject);
        popup.Setup();

        Assert.Equal(GameText.For(World).EnabledLanguages.Select(l => l.Name), popup.languageItems.Select(i => i.Language));
        Assert.All(popup.languageItems, i => Assert.Equal(i.Language == "German" ? i.selectedSprite : i.unselectedSprite, i.frameImg!.Sprite));
    }
}
