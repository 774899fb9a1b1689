using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Building blocks shared by the play and result screens: game buttons, translated labels and dialog cards.</summary>
public static class ScreenWidgets
{
    /// <summary>A sliced button with a translated caption, pressed through <see cref="CustomButton"/>.</summary>
    public static CustomButton TextButton(UiBuilder ui, Component parent, string term, string sprite, Action onClick, float width, float height, string name)
    {
        var image = ui.Panel(parent, sprite, name).Sized(width, height);
        var caption = ui.Label(image, Translate(term), ui.Theme.FontSizes.Button, name: "Caption").Fill(16f, 8f, 16f, 18f);
        caption.Wrapping = TextWrapping.NoWrap;
        return Press(image, onClick);
    }

    /// <summary>A round button with an icon.</summary>
    public static CustomButton RoundButton(UiBuilder ui, Component parent, string icon, Action onClick, float size, string name)
    {
        var image = ui.Image(parent, ui.Theme.Sprites.ButtonRound, name: name).Sized(size, size);
        var glyph = ui.Image(image, icon, name: "Icon").Fill(size * 0.2f, size * 0.2f, size * 0.2f, size * 0.24f);
        glyph.RaycastTarget = false;
        return Press(image, onClick);
    }

    /// <summary>A centred card with a header ribbon and its translated title; returns the card.</summary>
    public static Image Card(UiBuilder ui, Component parent, string titleTerm, float width, float height)
    {
        var card = ui.Panel(parent, ui.Theme.Sprites.Panel, "Card").Sized(width, height);
        var ribbon = ui.Image(card, "ribbon", name: "Ribbon").Anchor(AnchorPreset.Top).Sized(width * 0.7f, 150f).At(0f, 40f);
        ribbon.RaycastTarget = false;
        var title = ui.Label(ribbon, Translate(titleTerm), ui.Theme.FontSizes.Title, name: "Title").Fill(40f, 10f, 40f, 40f);
        title.StyleName = ui.Theme.TitleStyle;
        title.Wrapping = TextWrapping.NoWrap;
        return card;
    }

    public static string Translate(string term) => GameText.Current.Translate(term);

    private static CustomButton Press(Component image, Action onClick)
    {
        var button = image.GameObject.AddComponent(new CustomButton());
        button.onClick.Add(onClick);
        return button;
    }
}
