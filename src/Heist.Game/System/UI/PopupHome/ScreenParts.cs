using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The pieces the main-road screens are built from: theme-styled buttons with a label or an icon, and templates rooted on the screens' layer.</summary>
public static class ScreenParts
{
    /// <summary>A sprite button with a label, bound to <paramref name="onClick"/>.</summary>
    public static CustomButton TextButton(UiBuilder ui, Component parent, string text, string sprite, float width, float height, Action? onClick, string name, float? fontSize = null)
    {
        var image = ui.Panel(parent, sprite, name).Sized(width, height);
        var label = ui.Label(image, text, fontSize ?? ui.Theme.FontSizes.Button, name: "Text").Fill(16f, 8f, 16f, 18f);
        label.Wrapping = TextWrapping.NoWrap;
        return Bind(image, onClick);
    }

    /// <summary>A round button with an icon and an optional caption under it.</summary>
    public static CustomButton IconButton(UiBuilder ui, Component parent, string icon, float size, Action? onClick, string name, string? caption = null)
    {
        var image = ui.Image(parent, ui.Theme.Sprites.ButtonRound, name: name).Sized(size, size);
        ui.Image(image, icon, name: "Icon").Fill(size * 0.16f, size * 0.16f, size * 0.16f, size * 0.16f).RaycastTarget = false;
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

    /// <summary>A template whose root is a rectangle on the screens' layer.</summary>
    public static Template Template(string name, Func<UiBuilder, RectTransform, GameObject> build) => new(name, () =>
    {
        var go = UiLayers.CreateObject(name);
        return build(new UiBuilder(), (RectTransform)go.Transform);
    });

    /// <summary>The term in the current language, "{value}" taking <paramref name="value"/>.</summary>
    public static string Text(string term, string? value = null)
        => value is null ? GameText.Current.Translate(term) : GameText.Current.Translate(term, value);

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
