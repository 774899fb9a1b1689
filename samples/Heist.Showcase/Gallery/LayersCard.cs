using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>
/// A rect mask clipping a large picture, a canvas group at half alpha, and the front layer: a dim
/// blocker over a small panel, with one button lifted over it on the front canvas ("UI2"), framed
/// and pointed at, as a tutorial does.
/// </summary>
internal static class LayersCard
{
    private const float Tile = 128f;
    private const float TileHeight = 108f;

    /// <param name="origin">The content's top left on the front canvas (canvas units from its top left).</param>
    public static void Build(GalleryKit kit, RectTransform content, Canvas front, Vector2 origin)
    {
        var ui = kit.Ui;
        var window = GalleryKit.Place(ui.Panel(content, kit.Theme.Sprites.Slot, "Masked Window"), 0f, 0f, Tile, TileHeight);
        var viewport = ui.Rect(window, "Viewport").Fill(8f, 8f, 8f, 8f);
        viewport.GameObject.AddComponent<RectMask>();
        kit.Icon(viewport, "icon/gold", -30f, -40f, 150f);
        kit.Icon(viewport, "icon/diamond", 56f, 44f, 90f);
        kit.Caption(content, "Rect mask", 0f, 114f, Tile, 32f, Alignment.MiddleCenter);

        var group = GalleryKit.Place(ui.Rect(content, "Half Alpha Group"), 142f, 0f, Tile, TileHeight);
        group.GameObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var faded = ui.Panel(group, kit.Theme.Sprites.PanelLight, "Faded Panel").Fill();
        kit.Icon(faded, "icon/star", 34f, 8f, 60f);
        kit.Text(faded, "50%", 28f, 0f, 66f, Tile, 38f, Alignment.MiddleCenter, kit.Theme.Colors.TextDark).StyleName = "Default";
        kit.Caption(content, "Group", 142f, 114f, Tile, 32f, Alignment.MiddleCenter);

        var tutorial = GalleryKit.Place(ui.Panel(content, name: "Tutorial Panel"), 285f, 0f, Tile, TileHeight);
        kit.Icon(tutorial, "icon/diamond", 14f, 14f, 50f);
        kit.Icon(tutorial, "icon/lucky", 66f, 44f, 50f);
        ui.Blocker(tutorial);
        kit.Caption(content, "Front UI2", 285f, 114f, Tile, 32f, Alignment.MiddleCenter);
        Lift(kit, front, origin + new Vector2(285f + 39f, 39f));
    }

    /// <summary>A button over the blocked panel on the front canvas, in a marker frame, with a pointing hand.</summary>
    private static void Lift(GalleryKit kit, Canvas front, Vector2 centre)
    {
        var ui = kit.Ui;
        var frame = GalleryKit.PlaceAround(ui.Panel(front, kit.Theme.Sprites.Frame, "Marker"), centre.X, centre.Y, 76f, 76f);
        frame.RaycastTarget = false;
        var button = GalleryKit.PlaceAround(ui.IconButton(front, "icon/diamond", name: "Lifted Button"), centre.X, centre.Y, 60f, 60f);
        button.Colors = GalleryLooks.Buttons;
        kit.Icon(front, "icon/hand", centre.X + 12f, centre.Y + 14f, 54f);
    }
}
