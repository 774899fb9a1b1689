/*
 * Builds the language popup from the languages enabled at the time of the call. Each row is a
 * button with a LanguageItem that swaps the button's own image between two sprites; the popup
 * keeps these items in a list to refresh them together.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The language card: one row per offered language of the table, in the table's order, named in its own language.</summary>
public static class PopupLanguageLayout
{
    private const float RowWidth = 620f;
    private const float RowHeight = 84f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupLanguage());
        popup.background = ui.Blocker(popup).RectTransform;
        var languages = GameText.Current.EnabledLanguages;
        // Five languages give 190 + 5 * 96 = 670. The column's insets take 180 of that, leaving
        // 490 for rows and gaps of 468.
        var card = ScreenKit.Card(ui, popup, ScreenKit.Text("Language"), 820f, 190f + languages.Count * (RowHeight + 12f));
        TermLabels.Title(card, "Language");
        card.RectTransform.At(0f, -60f);
        popup.container = card.RectTransform;
        ScreenKit.CloseButton(ui, card, popup.OnClickBack);
        var column = ui.Column(card, spacing: 12f, alignment: Alignment.UpperCenter, name: "Languages").Fill(60f, 140f, 60f, 40f);
        foreach (var language in languages)
        {
            // The handler is null at first because it belongs to the LanguageItem, which needs the
            // finished row for its frame image.
            var row = ScreenKit.TextButton(ui, column, language.DisplayName, theme.Sprites.ButtonSecondary, RowWidth, RowHeight, null, language.Name);
            var item = row.GameObject.AddComponent(new LanguageItem
            {
                language = language.Name,
                frameImg = row.GetComponent<Image>(),
                selectedSprite = theme.Sprites.ButtonPrimary,
                unselectedSprite = theme.Sprites.ButtonSecondary,
            });
            row.onClick.Add(item.ApplyLanguage);
            popup.languageItems.Add(item);
        }

        return popup.GameObject;
    }
}
