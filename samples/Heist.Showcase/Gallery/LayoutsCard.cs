/*
 * Shows a row, a column and a grid, each under its own caption. The groups themselves are placed
 * by hand, while their children get no position here, since the layout group sets it. Inside a
 * slot, pill or cell, the icon and text are again placed by fixed offsets from its top left.
 */
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>A row of slots, a column of ranks (with an inactive entry the layout skips) and a grid of loot, each placed by its layout group.</summary>
internal static class LayoutsCard
{
    public static void Build(GalleryKit kit, RectTransform content)
    {
        var ui = kit.Ui;
        kit.Caption(content, "Horizontal", 0f, 0f, 200f, 30f);
        var row = GalleryKit.Place(ui.Row(content, 12f, name: "Slots Row"), 0f, 34f, 413f, 72f);
        // Five slots of 72 with four gaps of 12 take 408 of the row's 413.
        foreach (var icon in new[] { "icon/home", "icon/shop", "icon/collection", "icon/leaderboard", "icon/task" })
        {
            var slot = ui.Panel(row, kit.Theme.Sprites.Slot, icon + " Slot").Sized(72f, 72f);
            kit.Icon(slot, icon, 12f, 12f, 48f);
        }

        kit.Caption(content, "Vertical", 0f, 120f, 190f, 30f);
        var column = GalleryKit.Place(ui.Column(content, 10f, alignment: Alignment.UpperLeft, name: "Ranks Column"), 0f, 154f, 190f, 176f);
        string[] ranks = ["Rookie", "(hidden)", "Burglar", "Mastermind"];
        foreach (var rank in ranks)
        {
            var pill = ui.Panel(column, name: rank).Sized(190f, 52f);
            kit.Text(pill, rank, 26f, 16f, 0f, 170f, 52f);
            // The inactive pill takes no space: the three others need 3 * 52 + 2 * 10 = 176,
            // exactly the column's height, where four would need 238.
            pill.GameObject.SetActive(rank != "(hidden)");
        }

        kit.Caption(content, "Grid", 214f, 120f, 190f, 30f);
        // Three fixed columns put the six entries in two rows, 2 * 62 + 8 = 132 high. The cells
        // are not sized below because the grid gives them their size.
        var grid = GalleryKit.Place(ui.Grid(content, new Vector2(62f, 62f), GridConstraint.FixedColumnCount, 3, "Loot Grid"), 214f, 154f, 199f, 176f);
        grid.Spacing = new Vector2(8f, 8f);
        grid.ChildAlignment = Alignment.UpperLeft;
        (string Icon, int Count)[] loot = [("icon/gold", 12), ("icon/diamond", 3), ("icon/ChestKey", 1), ("icon/star", 7), ("icon/chip", 24), ("icon/gift", 2)];
        foreach (var (icon, count) in loot)
        {
            var cell = ui.Panel(grid, kit.Theme.Sprites.Slot, icon + " Cell");
            kit.Icon(cell, icon, 7f, 4f, 48f);
            kit.Text(cell, $"x{count}", 24f, 0f, 32f, 58f, 28f, Alignment.LowerRight);
        }
    }
}
