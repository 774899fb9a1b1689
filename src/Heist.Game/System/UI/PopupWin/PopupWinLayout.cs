/*
 * Builds the win popup's object tree and hands its parts to the PopupWin component that drives
 * them. Build lays out card, bonus bar and buttons in one pass and wires the button presses, while
 * GoldRow and ItemRow are only passed on as template builders, for the rows that
 * PopupWin.SetupReward spawns under the reward frame. Both rows share ResultLayout.Tile and differ
 * in the component that fills them.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The win card: the ribbon title, the reward tiles, the bonus bar with its sweeping arrow, and the
/// double and claim buttons side by side, each in its own place.
/// </summary>
public static class PopupWinLayout
{
    /// <summary>
    /// 720 + 164 = 884: the card grows by the bar alone, so BonusBarGap is taken from the free
    /// space above the buttons.
    /// </summary>
    private const float CardHeight = ResultLayout.CardHeight + BonusBarLayout.Height;
    private const float BonusBarGap = 20f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupWin());
        var (card, frame) = ResultLayout.Card(ui, popup, ScreenKit.Text("Escaped!"), CardHeight);
        popup.rewardFrame = frame;
        var subtitle = ui.Label(card, ScreenKit.Text("Your loot"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.Accent, name: "Subtitle").Anchor(AnchorPreset.Top).Sized(900f, 60f).At(0f, -90f);
        subtitle.Wrapping = TextWrapping.NoWrap;
        BonusBarLayout.Build(ui, card, ResultLayout.RewardsBottom + BonusBarGap);
        var row = ResultLayout.Buttons(ui, card);
        popup.btnDoubleReward = ResultLayout.Button(ui, row, ScreenKit.Text("Double x2"), ui.Theme.Sprites.ButtonWarning, popup.OnClickDoubleReward, "Double");
        // The slot is the button's direct parent. PopupWin hides the button alone to keep its
        // place, or the slot to give the place up.
        popup.doubleRewardSlot = popup.btnDoubleReward.Transform.Parent!.GameObject;
        popup.btnClaim = ResultLayout.Button(ui, row, ScreenKit.Text("Claim"), ui.Theme.Sprites.ButtonPrimary, popup.OnClickHome, "Claim");
        popup.winGoldRewardPrefab = ScreenKit.Template(nameof(WinGoldReward), GoldRow);
        popup.winItemRewardPrefab = ScreenKit.Template(nameof(WinItemReward), ItemRow);
        return popup.GameObject;
    }

    private static GameObject GoldRow(UiBuilder ui, RectTransform root)
    {
        var (icon, count) = ResultLayout.Tile(ui, root, "icon/gold");
        var row = root.GameObject.AddComponent(new WinGoldReward { icon = icon, valueText = count });
        // Built opaque: WinGoldReward.OnEnable sets its alpha to 0, and DoubleValue turns it white
        // again.
        row.doubleValueImage = ResultLayout.Badge(ui, root, "icon/star", Color.White);
        return root.GameObject;
    }

    private static GameObject ItemRow(UiBuilder ui, RectTransform root)
    {
        var (icon, count) = ResultLayout.Tile(ui, root, null);
        root.GameObject.AddComponent(new WinItemReward { icon = icon, valueText = count });
        return root.GameObject;
    }
}
