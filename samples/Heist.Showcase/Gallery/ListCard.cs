/*
 * Builds one card holding two sets of rows in a single scroll view, with a tab button for each
 * set. Build makes the view, then for each tab creates the button and its rows through Row and
 * hands both to TabPages, which from then on switches rows when a tab is clicked. The rows of both
 * sets sit under the same content rectangle, so the sets are told apart only by which rows are
 * active.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>A vertical scroll view of mission rows under two tabs that swap its rows.</summary>
internal static class ListCard
{
    private static readonly (string Icon, string Text, int Reward)[] s_missions =
    [
        ("icon/ChestKey", "Open 3 safes", 120), ("icon/Loupe", "Find the map", 80),
        ("icon/GrapplingHook", "Climb to the roof", 150), ("icon/BlueClock", "Finish in 2 minutes", 200),
        ("icon/ErlenmeyerFlask", "Mix a sleeping draught", 90), ("icon/RedClock", "Beat the alarm", 250),
    ];

    private static readonly (string Icon, string Text, int Reward)[] s_rewards =
    [
        ("icon/gift", "Daily gift", 50), ("icon/star", "Three-star heist", 300), ("icon/diamond", "First diamond", 500),
        ("icon/lucky", "Lucky spin", 75),
    ];

    public static void Build(GalleryKit kit, RectTransform content)
    {
        var pages = content.GameObject.AddComponent(new TabPages(kit.Theme.Sprites));
        var view = kit.Ui.ScrollView(content, name: "Missions List");
        view.GetComponent<Image>()!.Sprite = kit.Theme.Sprites.Slot;
        GalleryKit.Place(view, 0f, 48f, 413f, 282f);
        var group = view.Content!.GetComponent<VerticalLayoutGroup>()!;
        group.Spacing = 10f;
        group.Padding = Padding.All(10f);

        string[] names = ["Missions", "Rewards"];
        // Parallel to names: index i picks both the tab's caption and its rows, so a new tab needs
        // an entry in each array.
        var lists = new[] { s_missions, s_rewards };
        for (var i = 0; i < names.Length; i++)
        {
            // Tabs are 150 wide at a step of 158, so they start at 8 and 166 with 8 units between
            // them.
            var tab = GalleryKit.Place(kit.Ui.Button(content, names[i], sprite: kit.Theme.Sprites.TabUnselected, name: names[i] + " Tab"), 8f + i * 158f, 0f, 150f, 50f);
            var label = tab.GetComponentInChildren<Label>(includeInactive: true)!;
            label.FontSize = 28f;
            label.Fill(12f, 4f, 12f, 6f);
            tab.Colors = GalleryLooks.Buttons;
            // ToList runs the query here, so the rows are created once, before TabPages stores
            // them.
            pages.Add(tab, lists[i].Select(m => Row(kit, view.Content, m.Icon, m.Text, m.Reward)).ToList());
        }

        // Must follow the loop: until then the rows of both tabs are active and both buttons wear
        // the unselected sprite.
        pages.Show(0);
    }

    private static GameObject Row(GalleryKit kit, RectTransform list, string icon, string text, int reward)
    {
        var row = kit.Ui.Panel(list, kit.Theme.Sprites.PanelLight, text).Sized(349f, 60f);
        row.RaycastTarget = false;
        kit.Icon(row, icon, 10f, 8f, 44f);
        kit.Text(row, text, 26f, 62f, 0f, 190f, 58f, color: kit.Theme.Colors.TextDark).StyleName = "Default";
        kit.Text(row, $"+{reward} <sprite name=gold>", 26f, 250f, 0f, 90f, 58f, Alignment.MiddleRight, kit.Theme.Colors.TextDark).StyleName = "Default";
        return row.GameObject;
    }
}
