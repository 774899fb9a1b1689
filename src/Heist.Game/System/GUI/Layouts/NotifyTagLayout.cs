/*
 * Assembles the notice's object in code and exposes it as a template, which PopupControllerLayout
 * hands to the popup controller as its notice prefab.
 */
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The floating notice: a dark pill that fits its text, on the front layer, letting every touch through.</summary>
public static class NotifyTagLayout
{
    public static readonly Template Template = new(nameof(NotifyTagItem), Build);

    private static GameObject Build()
    {
        var ui = new UiBuilder();
        var go = UiLayers.CreateObject(nameof(NotifyTagItem), front: true);
        go.AddComponent(new Image { Sprite = ui.Theme.Sprites.Panel, Type = ImageType.Sliced, RaycastTarget = false });
        var group = go.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        go.AddComponent(new HorizontalLayoutGroup { Padding = new Padding(40f, 40f, 20f, 20f), ControlChildWidth = true, ControlChildHeight = true });
        // Sizes the pill to the label plus padding; NotifyTagItem forces this layout after setting
        // its text, so its edge clamping measures the new size.
        ui.FitContent(go.Transform, FitMode.PreferredSize, FitMode.PreferredSize);
        var label = ui.Label(go.Transform, string.Empty, ui.Theme.FontSizes.Body, name: "Text");
        label.Wrapping = TextWrapping.NoWrap;
        // The group sits on the root, so fading its alpha fades pill and text together.
        go.AddComponent(new NotifyTagItem { notifyText = label, canvasGroup = group });
        return go;
    }
}
