/*
 * Lays out a two by two block of text buttons with a row of icon buttons under it, at fixed
 * offsets in the content area. Build makes the text buttons through Add, which either leaves a
 * button live or freezes it in the tint of one state. The disabled example is made live and then
 * switched off, so its look comes from the button really being disabled.
 */
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>Buttons in each of their looks (normal, hovered, pressed, and disabled in the grey look) and round icon buttons.</summary>
internal static class ButtonsCard
{
    private const float Width = 196f;
    private const float Height = 72f;

    public static void Build(GalleryKit kit, RectTransform content)
    {
        var sprites = kit.Theme.Sprites;
        Add(kit, content, "Normal", sprites.ButtonPrimary, 0f, 0f, null);
        Add(kit, content, "Hover", sprites.ButtonSecondary, 217f, 0f, SelectionState.Highlighted);
        Add(kit, content, "Pressed", sprites.ButtonWarning, 0f, 86f, SelectionState.Pressed);
        var locked = Add(kit, content, "Disabled", sprites.ButtonPrimary, 217f, 86f, null);
        locked.Interactable = false;
        ((Image)locked.TargetGraphic!).Look = SpriteLook.Grey;
        locked.GetComponentInChildren<Label>(includeInactive: true)!.Color = kit.Theme.Colors.TextMuted;

        string[] icons = ["icon/home", "icon/sound", "icon/music", "icon/shop", "icon/close"];
        for (var i = 0; i < icons.Length; i++)
        {
            // Steps of 84 leave a gap of 12 between the 72-wide buttons; the fifth ends at 4 * 84
            // + 72 = 408.
            GalleryKit.Place(kit.Ui.IconButton(content, icons[i]), i * 84f, 172f, 72f, 72f).Colors = GalleryLooks.Buttons;
        }
    }

    /// <summary>A button; one given a state shows that state's look for good.</summary>
    private static Button Add(GalleryKit kit, RectTransform content, string text, string sprite, float x, float y, SelectionState? shown)
    {
        var button = GalleryKit.Place(kit.Ui.Button(content, text, sprite: sprite, name: text), x, y, Width, Height);
        button.GetComponentInChildren<Label>(includeInactive: true)!.FontSize = 30f;
        button.Colors = GalleryLooks.Buttons;
        if (shown is { } state)
        {
            // Turning the transition off keeps the button's own state changes from replacing the
            // tint set on the next line.
            button.Transition = SelectionTransition.None;
            button.TargetGraphic!.Tint = GalleryLooks.Buttons.For(state);
        }

        return button;
    }
}
