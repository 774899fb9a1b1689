using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Localization;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// What every screen is built from, in the theme's look: text buttons, round icon buttons, the dialog
/// card under its title ribbon, the heading ribbon across a panel's top, template roots on the screens'
/// layer, and the one way to translate a text.
/// <para>
/// Every builder takes its arguments in one order: the builder, the parent, what it shows (a text or
/// an icon), its sprite, its size, what a press does, its name, then the optional extras. Texts are
/// shown as given: translate a term with <c>Text</c> first, the one way a text is translated.
/// </para>
/// </summary>
public static class ScreenKit
{
    public const float CloseSize = 96f;

    /// <summary>A sliced sprite button with a one-line label named "Text", bound to <paramref name="onClick"/>.</summary>
    public static CustomButton TextButton(UiBuilder ui, Component parent, string text, string sprite, float width, float height, Action? onClick, string name, float? fontSize = null)
    {
        var image = ui.Panel(parent, sprite, name).Sized(width, height);
        var label = ui.Label(image, text, fontSize ?? ui.Theme.FontSizes.Button, name: "Text").Fill(16f, 8f, 16f, 18f);
        label.Wrapping = TextWrapping.NoWrap;
        return Bind(image, onClick);
    }

    /// <summary>A round button with its icon, named "Icon", inside the rim by <paramref name="inset"/> (even by default) and an optional caption under it, named "Caption".</summary>
    public static CustomButton IconButton(UiBuilder ui, Component parent, string icon, float size, Action? onClick, string name, string? caption = null, IconInset? inset = null)
    {
        var image = ui.Image(parent, ui.Theme.Sprites.ButtonRound, name: name).Sized(size, size);
        var (sides, top, bottom) = inset ?? IconInset.Even;
        ui.Image(image, icon, name: "Icon").Fill(size * sides, size * top, size * sides, size * bottom).RaycastTarget = false;
        if (caption is not null)
        {
            ui.Label(image, caption, ui.Theme.FontSizes.Small, name: "Caption").Anchor(AnchorPreset.Bottom).Sized(size + 80f, 44f).At(0f, -30f);
        }

        return Bind(image, onClick);
    }

    /// <summary>A grey, desaturated look for a disabled button.</summary>
    public static CustomButton GreyWhenDisabled(this CustomButton button)
    {
        button.disableType = ButtonDisableType.Material;
        button.disableMaterial = SpriteLook.Grey;
        return button;
    }

    /// <summary>A centred dialog card named "Card" with a title ribbon over its top edge; returns the card.</summary>
    public static Image Card(UiBuilder ui, Component parent, string title, float width, float height)
    {
        var card = ui.Panel(parent, ui.Theme.Sprites.Panel, "Card").Sized(width, height);
        var ribbon = ui.Image(card, "ribbon", name: "Ribbon").Anchor(AnchorPreset.Top).Sized(width * 0.7f, 150f).At(0f, 40f);
        ribbon.RaycastTarget = false;
        var label = ui.Label(ribbon, title, ui.Theme.FontSizes.Title, name: "Title").Fill(40f, 10f, 40f, 40f);
        label.StyleName = ui.Theme.TitleStyle;
        label.Wrapping = TextWrapping.NoWrap;
        return card;
    }

    /// <summary>
    /// A dialog's card over a dim that catches every pointer, its title on the ribbon, <paramref name="y"/>
    /// from the middle; the card becomes the popup's container and the dim its background.
    /// </summary>
    public static Image DialogCard(UiBuilder ui, Popup popup, string title, float width, float height, float y = 0f)
    {
        popup.background = ui.Blocker(popup, "Dim").RectTransform;
        var card = Card(ui, popup, title, width, height);
        card.RectTransform.At(0f, y);
        popup.container = card.RectTransform;
        return card;
    }

    /// <summary>The round close button, named "Close", at the top right of a card or panel.</summary>
    public static CustomButton CloseButton(UiBuilder ui, Component card, Action? onClick)
    {
        var close = IconButton(ui, card, ui.Theme.Sprites.Close, CloseSize, onClick, "Close");
        close.RectTransform!.Anchor(AnchorPreset.TopRight).At(-20f, -20f);
        return close;
    }

    /// <summary>A sliced ribbon across the top edge of <paramref name="parent"/> with a heading on it; returns the heading, named "Title".</summary>
    public static Label Ribbon(UiBuilder ui, Component parent, string title, float width)
    {
        var ribbon = ui.Image(parent, "ribbon", name: "Ribbon").Anchor(AnchorPreset.Top).Sized(width, 130f).At(0f, 40f);
        ribbon.Type = ImageType.Sliced;
        return ui.Label(ribbon, title, ui.Theme.FontSizes.Heading, name: "Title").Fill(20f, 10f, 20f, 34f);
    }

    /// <summary>A template whose root is a rectangle on the screens' layer, filled in by <paramref name="build"/>.</summary>
    public static Template Template(string name, Func<UiBuilder, RectTransform, GameObject> build) => new(name, () =>
    {
        var root = UiLayers.CreateObject(name);
        return build(new UiBuilder(), (RectTransform)root.Transform);
    });

    /// <summary>The term in the running world's language, "{value}" taking <paramref name="value"/>: for layouts, which build inside that world.</summary>
    public static string Text(string term, string? value = null) => Translate(GameText.Current, term, value);

    /// <summary>The term in <paramref name="world"/>'s language, "{value}" taking <paramref name="value"/>: for a component, which has its world at hand.</summary>
    public static string Text(World world, string term, string? value = null) => Translate(GameText.For(world), term, value);

    /// <summary>Keeps <paramref name="label"/> showing <paramref name="term"/> in the current language, also after the language changes.</summary>
    public static LocalizedTerm Term(Label label, string term, string? value = null)
    {
        var localized = label.GameObject.GetComponent<LocalizedTerm>() ?? label.GameObject.AddComponent(new LocalizedTerm());
        localized.Set(term, value);
        return localized;
    }

    private static string Translate(Localizer text, string term, string? value)
        => value is null ? text.Translate(term) : text.Translate(term, value);

    private static CustomButton Bind(Component image, Action? onClick)
    {
        var button = image.GameObject.AddComponent(new CustomButton());
        if (onClick is not null)
        {
            button.onClick.Add(onClick);
        }

        return button;
    }
}
