using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>One cell of the leaderboard list: the rank (with a medal for the first three), the thief's name and the loot.</summary>
internal sealed class LeaderboardRow : Component
{
    public required Label Rank { get; init; }

    public required Image Medal { get; init; }

    public required Label Thief { get; init; }

    public required Label Loot { get; init; }

    /// <summary>The cell's template, built with the gallery's kit on the UI layer.</summary>
    public static Template Template(GalleryKit kit) => new("Leaderboard Row", () => Build(kit));

    private static GameObject Build(GalleryKit kit)
    {
        var go = new GameObject("Leaderboard Row", new RectTransform()) { Layer = UiLayers.BackLayer(World.Require()) };
        var background = go.AddComponent(new Image { Sprite = kit.Theme.Sprites.Slot, Type = ImageType.Sliced, RaycastTarget = false });
        var medal = kit.Icon(background, "icon/star", 8f, 6f, 40f);
        var rank = kit.Text(background, string.Empty, 26f, 8f, 0f, 40f, 52f, Alignment.MiddleCenter);
        var name = kit.Text(background, string.Empty, 26f, 58f, 0f, 168f, 52f);
        name.Wrapping = TextWrapping.NoWrap;
        name.Overflow = TextOverflow.Ellipsis;
        var loot = kit.Text(background, string.Empty, 26f, 230f, 0f, 140f, 52f, Alignment.MiddleRight);
        go.AddComponent(new LeaderboardRow { Rank = rank, Medal = medal, Thief = name, Loot = loot });
        return go;
    }
}
