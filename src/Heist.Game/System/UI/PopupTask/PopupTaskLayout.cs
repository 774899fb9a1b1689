/*
 * Builds the object tree of the tasks screen in code and hands the parts that change at run time
 * to the fields of PopupTask and TaskItem. Build makes the screen, with BuildTab for the two tabs
 * and BuildBonus for the right side; BuildRow makes a single list row and is reached through the
 * Row template. Texts and bars start on placeholders, since PopupTask.OnChangeTab and
 * TaskItem.Setup fill them in. Clicks are bound in the components' Awake methods, so the button
 * fields must be set by then.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The tasks screen: a card under the "Tasks" ribbon with the two tab buttons, the list of unclaimed tasks
/// on the left, and on the right the tab's bonus chest with its bar, amount and claim button over the
/// time left until the tab renews.
/// </summary>
public static class PopupTaskLayout
{
    /// <summary>
    /// One template shared by all screens that Build makes; it is named after the component
    /// BuildRow adds, the type PopupTask asks for when it spawns a row.
    /// </summary>
    public static readonly Template Row = ScreenKit.Template(nameof(TaskItem), BuildRow);

    private const float RowWidth = 960f;
    private const float RowHeight = 150f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupTask());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Tasks"), 1560f, 880f, -60f);
        popup.btnBack = ScreenKit.CloseButton(ui, card, null);

        // Two tabs of 300 with a gap of 20 take 620 of the 640 width; the strip ends 210 below the
        // card's top, 10 above the list box.
        var tabs = ui.Row(card, 20f, name: "Tabs").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(640f, 90f).At(60f, -120f);
        popup.taskTabItems.Add(BuildTab(ui, tabs, TaskTabType.Daily, ScreenKit.Text("Daily")));
        popup.taskTabItems.Add(BuildTab(ui, tabs, TaskTabType.Missions, ScreenKit.Text("Missions")));

        // The width is 960 + 40 = 1000, so from x 50 the box ends at 1050; the bonus box, 450 wide
        // and 50 from the right edge of the 1560 card, starts at 1060.
        var listBox = ui.Panel(card, theme.Sprites.Slot, "ListBox").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(RowWidth + 40f, 640f).At(50f, -220f);
        var list = ui.ScrollView(listBox, vertical: true, name: "List").Fill(10f, 10f, 10f, 10f);
        popup.content = list.Content;
        // PopupTask.OnChangeTab spawns its rows from this template into the list's content.
        popup.taskItemPrefab = Row;

        BuildBonus(ui, card, popup);
        return popup.GameObject;
    }

    private static void BuildBonus(UiBuilder ui, Image card, PopupTask popup)
    {
        var theme = ui.Theme;
        var box = ui.Panel(card, theme.Sprites.PanelLight, "Bonus").Anchor(AnchorPreset.TopRight).Pivoted(1f, 1f).Sized(450f, 640f).At(-50f, -220f);
        var heading = ui.Label(box, ScreenKit.Text("Finish every task"), theme.FontSizes.Body, theme.Colors.TextDark, name: "Heading").Anchor(AnchorPreset.Top).Sized(420f, 56f).At(0f, -20f);
        heading.StyleName = "Default";
        popup.giftImg = ui.Image(box, popup.giftIdleSprite, name: "Gift").Anchor(AnchorPreset.Top).Sized(170f, 170f).At(0f, -90f);
        popup.giftImg.PreserveAspect = true;
        popup.giftImg.RaycastTarget = false;
        popup.fillAmount = ui.ProgressBar(box, 0f, "BonusBar");
        // ProgressBar returns the fill, not the whole bar, so size and place go on its parent;
        // setting them on the fill would leave the background as it was.
        BarOf(popup.fillAmount).Anchor(AnchorPreset.Top).Sized(380f, 48f).At(0f, -290f);
        popup.bonusText = ui.Label(BarOf(popup.fillAmount), "0/0", theme.FontSizes.Small, name: "BonusText").Fill();
        popup.rewardText = ui.Label(box, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, name: "BonusAmount").Anchor(AnchorPreset.Top).Sized(420f, 64f).At(0f, -350f);
        // Its click is bound in PopupTask.Awake and its interactable state set by
        // UpdateBonusButton, so nothing here decides whether the bonus may be claimed.
        popup.btnBonusReward = ScreenKit.TextButton(ui, box, ScreenKit.Text("Claim"), theme.Sprites.ButtonPrimary, 300f, 110f, null, "ClaimBonus").GreyWhenDisabled();
        popup.btnBonusReward.disablePressContent = "Claim every task first";
        popup.btnBonusReward.RectTransform!.Anchor(AnchorPreset.Top).At(0f, -425f);
        var renews = ui.Label(box, ScreenKit.Text("Renews in"), theme.FontSizes.Small, theme.Colors.TextDark, name: "RenewsIn").Anchor(AnchorPreset.Bottom).Sized(420f, 40f).At(0f, 62f);
        renews.StyleName = "Default";
        popup.refreshCounterText = ui.Label(box, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, name: "Counter").Anchor(AnchorPreset.Bottom).Sized(420f, 48f).At(0f, 20f);
        popup.refreshCounterText.StyleName = "Default";
    }

    /// <summary>The bar's background, which the fill fills.</summary>
    public static RectTransform BarOf(Image fill) => (RectTransform)fill.RectTransform.Parent!;

    private static TaskTabItem BuildTab(UiBuilder ui, Component parent, TaskTabType type, string text)
    {
        var root = ui.Rect(parent, type.ToString()).Sized(300f, 90f);
        // Both looks are built in full, each with its own text, on top of one another; TaskTabItem
        // gets both objects to switch between.
        var selected = ui.Image(root, ui.Theme.Sprites.TabSelected, name: "Selected").Fill();
        selected.Type = ImageType.Sliced;
        ui.Label(selected, text, ui.Theme.FontSizes.Button, name: "Text").Fill(10f, 4f, 10f, 10f);
        var unselected = ui.Image(root, ui.Theme.Sprites.TabUnselected, name: "Unselected").Fill();
        unselected.Type = ImageType.Sliced;
        ui.Label(unselected, text, ui.Theme.FontSizes.Button, ui.Theme.Colors.TextMuted, name: "Text").Fill(10f, 4f, 10f, 10f);
        // An image of alpha 0 draws nothing but gives the root a graphic of its own, next to the
        // button, whichever look is showing.
        var button = root.GameObject.AddComponent(new Image { Color = Color.White.WithAlpha(0f) }).GameObject.AddComponent(new CustomButton { scalePercent = 0.96f, useFadeColorMotion = false });
        // The fields are set in the initializer, so the button is in place before the component is
        // attached and its Awake can bind the click.
        return root.GameObject.AddComponent(new TaskTabItem { tabType = type, selected = selected.GameObject, unselected = unselected.GameObject, button = button });
    }

    private static GameObject BuildRow(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(RowWidth, RowHeight);
        var card = ui.Panel(root, theme.Sprites.PanelLight, "Card").Fill(0f, 6f, 0f, 6f);
        var item = root.GameObject.AddComponent(new TaskItem());
        item.contentText = ui.Label(card, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleLeft, "Content").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(560f, 50f).At(30f, -12f);
        item.contentText.StyleName = "Default";
        item.contentText.Overflow = TextOverflow.Ellipsis;
        var bar = ui.ProgressBar(card, 0f, "Progress");
        BarOf(bar).Anchor(AnchorPreset.BottomLeft).Pivoted(0f, 0f).Sized(420f, 36f).At(30f, 18f);
        item.progressFillAmount = bar;
        item.progressText = ui.Label(BarOf(bar), "0/0", theme.FontSizes.Small, name: "ProgressText").Fill();
        var address = ui.Rect(card, "Address").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(460f, 30f).At(30f, -60f);
        // The address sits in its own object so TaskItem.Setup can switch it off for tasks that
        // are not missions.
        item.addressGo = address.GameObject;
        item.addressText = ui.Label(address, string.Empty, theme.FontSizes.Small - 6f, Color.FromHex("#5A4A3A"), Alignment.MiddleLeft, "AddressText").Fill();
        item.addressText.StyleName = "Default";
        item.addressText.Overflow = TextOverflow.Ellipsis;
        item.iconRewardImg = ui.Image(card, item.goldIcon, name: "RewardIcon").Anchor(AnchorPreset.Right).Sized(64f, 64f).At(-380f, 0f);
        item.iconRewardImg.PreserveAspect = true;
        item.iconRewardImg.RaycastTarget = false;
        item.rewardValueText = ui.Label(card, "0", theme.FontSizes.Heading, theme.Colors.Accent, Alignment.MiddleLeft, "RewardValue").Anchor(AnchorPreset.Right).Sized(120f, 64f).At(-250f, 0f);
        item.btnClaim = ScreenKit.TextButton(ui, card, ScreenKit.Text("Claim"), theme.Sprites.ButtonPrimary, 190f, 96f, null, "Claim", theme.FontSizes.Body).GreyWhenDisabled();
        item.btnClaim.disablePressContent = "Not done yet";
        item.btnClaim.RectTransform!.Anchor(AnchorPreset.Right).At(-30f, 0f);
        return root.GameObject;
    }
}
