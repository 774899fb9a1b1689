using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>The leaderboard: a recycling list of a thousand rows drawn with a handful of cells, and a sticker on a nested canvas that sorts above the card below it.</summary>
internal static class LeaderboardCard
{
    public static void Build(GalleryKit kit, RectTransform content)
    {
        kit.Caption(content, "Rank", 0f, 0f, 70f, 30f);
        kit.Caption(content, "Thief", 72f, 0f, 120f, 30f);
        kit.Caption(content, $"{Leaderboard.Count:N0} rows", 200f, 0f, 213f, 30f, Alignment.MiddleRight);
        var list = kit.Ui.RecyclingList(content, LeaderboardRow.Template(kit), 52f, new Leaderboard(), "Leaderboard List");
        GalleryKit.Place(list, 0f, 36f, 413f, 344f);
        list.Spacing = 6f;
        list.GameObject.AddComponent(new FirstFrame(list.Reload));
        Sticker(kit, content);
    }

    /// <summary>A tilted ribbon hanging over the card's lower edge; its own canvas sorts it over the later card it overlaps.</summary>
    private static void Sticker(GalleryKit kit, RectTransform content)
    {
        var sticker = GalleryKit.PlaceAround(kit.Ui.Rect(content, "Season Sticker"), 320f, 394f, 240f, 66f);
        sticker.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        sticker.LocalRotation = 6f;
        var ribbon = kit.Ui.Panel(sticker, "ribbon", "Ribbon").Fill();
        ribbon.RaycastTarget = false;
        kit.Ui.Label(ribbon, "SEASON 3", 28f, name: "Season").Fill(36f, 6f, 36f, 16f);
    }
}
