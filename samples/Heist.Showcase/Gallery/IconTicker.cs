using System.Buffers.Binary;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>
/// A raw image along the bottom: the UI atlas's row of icons (the row of "icon/back") seen through
/// a wrapping UV rectangle as wide as keeps the icons' shape, drifting so they scroll without end.
/// </summary>
internal static class IconTicker
{
    private const string Atlas = "sprites/ui.png";
    private const string RowIcon = "icon/back";

    public static void Build(GalleryKit kit, Canvas canvas)
    {
        var strip = GalleryKit.Place(kit.Ui.Panel(canvas, kit.Theme.Sprites.Slot, "Ticker"), 24f, 1004f, 1872f, 60f);
        strip.RaycastTarget = false;
        var plate = GalleryKit.Place(kit.Ui.Panel(strip, kit.Theme.Sprites.Header, "Ticker Title"), 6f, 6f, 230f, 48f);
        plate.RaycastTarget = false;
        kit.Ui.Label(plate, "RAW IMAGE", 26f, name: "Ticker Label").Fill(10f, 2f, 10f, 6f);
        var view = GalleryKit.Place(kit.Ui.Rect(strip, "Ticker View"), 250f, 6f, 1612f, 48f);
        var icons = view.GameObject.AddComponent(new RawImage { Texture = Atlas, UvRect = IconRow(view.Size), Wrap = TextureWrap.Repeat, RaycastTarget = false });
        icons.GameObject.AddComponent(new UvDrift());
    }

    /// <summary>The UV rectangle of the icon row, widened to the view's shape; the whole atlas when the row cannot be found.</summary>
    private static UiRect IconRow(Vector2 view)
    {
        var world = World.Require();
        var bytes = world.Assets.LoadBytes(Atlas);
        if (SpriteLibrary.For(world).Find(RowIcon) is not { } icon || bytes is not { Length: >= 24 })
        {
            Log.Warning($"The ticker cannot find {RowIcon} in {Atlas}; it shows the whole atlas.");
            return new UiRect(0f, 0f, 1f, 1f);
        }

        // A PNG's size is in its header chunk, which always comes first.
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20));
        var rowHeight = (float)icon.Rect.Height / height;
        return new UiRect(0f, 1f - (float)icon.Rect.Bottom / height, rowHeight * height / width * view.X / view.Y, rowHeight);
    }
}
