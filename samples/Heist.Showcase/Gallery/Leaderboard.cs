/*
 * Computes each entry from its index alone, so nothing is stored per thief and the list can ask
 * for any row in any order. FillCell writes the name, loot and medal look into the cell it is
 * handed.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>A thousand made-up thieves and their loot, best first, for the recycling list to show a few at a time.</summary>
internal sealed class Leaderboard : IRecyclingListSource
{
    public const int Count = 1000;

    private static readonly string[] s_first = ["Silent", "Swift", "Shadow", "Velvet", "Midnight", "Lucky", "Sly", "Quiet", "Nimble", "Crafty"];
    private static readonly string[] s_second = ["Fox", "Cat", "Owl", "Magpie", "Raven", "Weasel", "Lynx", "Mole", "Otter", "Gecko"];
    private static readonly Color[] s_medals = [GalleryLooks.Gold, GalleryLooks.Silver, GalleryLooks.Bronze];

    public int ItemCount => Count;

    /// <summary>
    /// The tens shift the second word: 0 is "Silent Fox" and 10 is "Silent Cat". Names start to
    /// repeat at index 100.
    /// </summary>
    public static string NameOf(int index) => $"{s_first[index % s_first.Length]} {s_second[(index / s_first.Length + index) % s_second.Length]}";

    /// <summary>Loot falls with the rank: the first has the most.</summary>
    public static int LootOf(int index) => 250_000 - index * 237 - index * index % 89;

    public void FillCell(GameObject cell, int index)
    {
        var row = cell.GetComponent<LeaderboardRow>()!;
        var medal = index < s_medals.Length;
        // A reused cell still holds its previous row, so both the medal and the plain look set
        // every property; skipping one would leave a medal's colours on a later rank.
        row.Medal.Enabled = medal;
        row.Medal.Color = medal ? s_medals[index] : Color.White;
        row.Rank.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        row.Rank.Color = medal ? GalleryLooks.Night : Color.White;
        row.Rank.StyleName = medal ? "Default" : "Outline";
        row.Thief.Text = NameOf(index);
        row.Loot.Text = $"{LootOf(index).ToString("N0", CultureInfo.InvariantCulture)} <sprite name=gold>";
    }
}
