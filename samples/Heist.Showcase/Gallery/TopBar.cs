/*
 * Builds the strip of widgets along the canvas's top edge, straight on the canvas and left to
 * right: title ribbon, three purses, a caption and two round buttons. The positions are fixed
 * canvas units and the amounts are sample text, so nothing here follows a player's record.
 */
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>The bar along the top: the title on a ribbon, the player's purses as rich text with inline sprites, and round buttons with a notification dot.</summary>
internal static class TopBar
{
    public static void Build(GalleryKit kit, Canvas canvas)
    {
        var ui = kit.Ui;
        var ribbon = GalleryKit.Place(ui.Panel(canvas, "ribbon", "Title Ribbon"), 24f, 14f, 460f, 100f);
        ribbon.RaycastTarget = false;
        var title = ui.Label(ribbon, "UI GALLERY", kit.Theme.FontSizes.Heading, name: "Title").Fill(60f, 12f, 60f, 28f);
        title.StyleName = kit.Theme.TitleStyle;

        (string Text, string Icon)[] purses = [("<color=#FFC94A>1,250</color>", "icon/gold"), ("<color=#8FE3FF>36</color>", "icon/diamond"), ("<color=#9DF36B>28</color>/30", "icon/energy")];
        // Purses start at 520, 770 and 1020; each is 230 wide, so the last ends at 1250, 20 short
        // of the caption at 1270.
        var x = 520f;
        foreach (var (text, icon) in purses)
        {
            var pill = GalleryKit.Place(ui.Panel(canvas, name: icon + " Purse"), x, 30f, 230f, 68f);
            kit.Icon(pill, icon, 6f, 2f, 64f);
            kit.Text(pill, text, 34f, 78f, 0f, 140f, 64f);
            x += 250f;
        }

        kit.Text(canvas, "Every control of the engine's UI toolkit, in the theme's night palette", GalleryKit.CaptionSize, 1270f, 30f, 380f, 68f, color: kit.Theme.Colors.TextMuted).Wrapping = TextWrapping.Wrap;
        var settings = GalleryKit.Place(ui.IconButton(canvas, "icon/settings"), 1672f, 22f, 84f, 84f);
        var mail = GalleryKit.Place(ui.IconButton(canvas, "icon/gift"), 1776f, 22f, 84f, 84f);
        settings.Colors = GalleryLooks.Buttons;
        mail.Colors = GalleryLooks.Buttons;
        // A child of the button, placed from 56 to 92 across an 84 wide parent and 6 above its
        // top, so it overhangs the corner. It takes no raycasts, which leaves the clicks to the
        // button.
        var dot = GalleryKit.Place(ui.Image(mail, "notification/dot", name: "Dot"), 56f, -6f, 36f, 36f);
        dot.RaycastTarget = false;
        ui.Label(dot, "3", 24f).Fill(0f, 0f, 0f, 2f);
    }
}
