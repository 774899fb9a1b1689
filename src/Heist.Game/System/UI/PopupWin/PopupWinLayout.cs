/*
 * Builds the win popup's object tree in code and hands the popup the parts it drives. The popup
 * comes first, because the card, the buttons and their click handlers all need it. The two reward
 * rows are not built here but given as templates, whose factories run GoldRow and ItemRow when a
 * row is needed.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The win card: the ribbon title, the reward tiles, the bonus bar with its sweeping arrow, and the
/// double and claim buttons side by side.
/// </summary>
public static class PopupWinLayout
{
    /// <summary>
    /// The shared card grown by exactly the bonus bar's height, which leaves the parts above and
    /// below the bar their usual room.
    /// </summary>
    private const float CardHeight = ResultLayout.CardHeight + BonusBarLayout.Height;
    private const float BonusBarGap = 20f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupWin());
        var (card, frame) = ResultLayout.Card(ui, popup, "Escaped!", CardHeight);
        popup.rewardFrame = frame;
        // Starting 90 below the card's top and 60 high, the subtitle ends at 150, where the reward
        // panel begins.
        var subtitle = ui.Label(card, ScreenWidgets.Translate("Your loot"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.Accent, name: "Subtitle").Anchor(AnchorPreset.Top).Sized(900f, 60f).At(0f, -90f);
        subtitle.Wrapping = TextWrapping.NoWrap;
        // The reward panel ends at 150 + 300 = 450, so the bar is placed at 470.
        BonusBarLayout.Build(ui, card, ResultLayout.RewardsBottom + BonusBarGap);
        // Two buttons of 360 and the gap of 40 take 760 of the row's 900.
        var row = ui.Row(card, spacing: 40f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(900f, 140f).At(0f, 60f);
        popup.btnDoubleReward = ScreenWidgets.TextButton(ui, row, "Double x2", ui.Theme.Sprites.ButtonWarning, popup.OnClickDoubleReward, 360f, 124f, "Double");
        popup.btnClaim = ScreenWidgets.TextButton(ui, row, "Claim", ui.Theme.Sprites.ButtonPrimary, popup.OnClickHome, 360f, 124f, "Claim");
        popup.winGoldRewardPrefab = new Template(nameof(WinGoldReward), () => GoldRow(ui));
        popup.winItemRewardPrefab = new Template(nameof(WinItemReward), () => ItemRow(ui));
        return popup.GameObject;
    }

    private static GameObject GoldRow(UiBuilder ui)
    {
        var (tile, icon, count) = ResultLayout.Tile(ui, nameof(WinGoldReward), "icon/gold");
        var row = tile.AddComponent(new WinGoldReward { icon = icon, valueText = count });
        row.doubleValueImage = ResultLayout.Badge(ui, tile, "icon/star", Color.White);
        return tile;
    }

    private static GameObject ItemRow(UiBuilder ui)
    {
        // No sprite yet: WinItemReward.Setup sets it from the item's record.
        var (tile, icon, count) = ResultLayout.Tile(ui, nameof(WinItemReward), null);
        tile.AddComponent(new WinItemReward { icon = icon, valueText = count });
        return tile;
    }
}
