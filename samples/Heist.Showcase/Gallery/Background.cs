using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>The night sky behind the cards: the rooms atlas's sky gradient over the whole canvas.</summary>
internal static class Background
{
    public static void Build(GalleryKit kit, Canvas canvas)
    {
        var sky = kit.Ui.Image(canvas, "sky/gradient", name: "Sky").Fill();
        sky.RaycastTarget = false;
    }
}
