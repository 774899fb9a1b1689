/*
 * Builds the claw-machine screen and hands its parts to a PopupLucky, which drives them through
 * its public fields. Build makes the card, the back and odds buttons, lets ClawMachineLayout add
 * the machine, and calls BuildQuests for the list. BuildQuestRow is the recipe behind the QuestRow
 * template; PopupLucky spawns rows from it and LuckyQuestItem fills them, so the texts set there
 * are only starting values.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The claw-machine screen: a card under its ribbon with the machine on the left and today's lucky quests
/// on the right, over the time left until they renew; the odds button sits at the card's top left.
/// </summary>
public static class PopupLuckyLayout
{
    public static readonly Template QuestRow = ScreenKit.Template(nameof(LuckyQuestItem), BuildQuestRow);

    /// <summary>
    /// Shared by the row and its box: the box is 760 + 40 = 800 wide, and the list's insets of 20
    /// on either side leave 760 again.
    /// </summary>
    private const float QuestWidth = 760f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupLucky());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Claw Machine"), 1720f, 890f, -80f);
        popup.btnBack = ScreenKit.CloseButton(ui, card, null).GreyWhenDisabled();
        popup.btnBack.disablePressContent = "Wait for the claw";
        // The callback is null because PopupLucky.Awake adds the listener; passing one here too
        // would run the click twice. The back button works the same way.
        popup.btnInfo = ScreenKit.TextButton(ui, card, "?", theme.Sprites.ButtonRound, 96f, 96f, null, "Info", theme.FontSizes.Heading);
        popup.btnInfo.RectTransform!.Anchor(AnchorPreset.TopLeft).At(20f, -20f);
        ClawMachineLayout.Build(ui, card, popup);
        BuildQuests(ui, card, popup);
        return popup.GameObject;
    }

    private static void BuildQuests(UiBuilder ui, Image card, PopupLucky popup)
    {
        var theme = ui.Theme;
        var box = ui.Panel(card, theme.Sprites.Slot, "Quests").Anchor(AnchorPreset.TopRight).Pivoted(1f, 1f).Sized(QuestWidth + 40f, 720f).At(-50f, -130f);
        ui.Label(box, ScreenKit.Text("Lucky quests"), theme.FontSizes.Heading, theme.Colors.Accent, name: "Heading").Anchor(AnchorPreset.Top).Sized(QuestWidth, 64f).At(0f, -14f);
        var list = ui.ScrollView(box, vertical: true, name: "List").Fill(20f, 90f, 20f, 110f);
        popup.questContent = list.Content;
        popup.luckyQuestItemPrefab = QuestRow;
        var empty = ui.Label(box, ScreenKit.Text("Every quest of today is claimed"), theme.FontSizes.Body, theme.Colors.TextMuted, name: "Empty").Fill(40f, 120f, 40f, 140f);
        // PopupLucky shows this label only while its list of rows is empty.
        popup.emptyGo = empty.GameObject;
        ui.Label(box, ScreenKit.Text("New quests in"), theme.FontSizes.Small, theme.Colors.TextMuted, name: "RenewsIn").Anchor(AnchorPreset.Bottom).Sized(QuestWidth, 40f).At(0f, 62f);
        // Starts blank; PopupLucky.Update writes the time left.
        popup.refreshCounterText = ui.Label(box, string.Empty, theme.FontSizes.Body, name: "Counter").Anchor(AnchorPreset.Bottom).Sized(QuestWidth, 48f).At(0f, 18f);
    }

    private static GameObject BuildQuestRow(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(QuestWidth, 130f);
        // The insets leave the card 118 of the row's 130 units, which keeps neighbouring cards
        // apart.
        var card = ui.Panel(root, theme.Sprites.PanelLight, "Card").Fill(0f, 6f, 0f, 6f);
        var item = root.GameObject.AddComponent(new LuckyQuestItem());
        ui.Image(card, "icon/chip", name: "ChipIcon").Anchor(AnchorPreset.Left).Sized(70f, 70f).At(60f, 0f).RaycastTarget = false;
        item.amountText = ui.Label(card, "0", theme.FontSizes.Heading, theme.Colors.Accent, Alignment.MiddleLeft, "Amount").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(80f, 64f).At(100f, 0f);
        item.contentText = ui.Label(card, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleLeft, "Content").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(340f, 100f).At(190f, 0f);
        item.contentText.StyleName = "Default";
        item.btnClaim = ScreenKit.TextButton(ui, card, ScreenKit.Text("Claim"), theme.Sprites.ButtonPrimary, 190f, 96f, null, "Claim", theme.FontSizes.Body).GreyWhenDisabled();
        item.btnClaim.disablePressContent = "Play a little longer today";
        item.btnClaim.RectTransform!.Anchor(AnchorPreset.Right).At(-30f, 0f);
        item.btnClaimReward = ScreenKit.TextButton(ui, card, ScreenKit.Text("Free"), theme.Sprites.ButtonSecondary, 190f, 96f, null, "ClaimReward", theme.FontSizes.Body).GreyWhenDisabled();
        // Both buttons take the same place. LuckyQuestItem.Setup activates the one that fits the
        // quest's claim type, so they do not overlap on screen.
        item.btnClaimReward.RectTransform!.Anchor(AnchorPreset.Right).At(-30f, 0f);
        return root.GameObject;
    }
}
