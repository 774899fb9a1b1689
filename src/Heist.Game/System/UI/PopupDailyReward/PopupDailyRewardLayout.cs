/*
 * Builds the daily reward popup as a tree of objects in code and returns its root object. Build
 * creates the frame with its PopupDailyReward component first, then puts the card, the week's row
 * and the buttons under it, and stores the controls in that component's fields. Day makes one cell
 * of the row and hands its labels and images to a DailyRewardItem. The texts of a cell are only
 * starting values: an empty day and a reward of 0.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The daily reward: a card with the week's seven days in a row (claimed days dimmed and ticked, today's
/// day framed) and, for a day that can be claimed, the claim and five-times buttons under it.
/// </summary>
public static class PopupDailyRewardLayout
{
    /// <summary>
    /// Seven cells of 180 and six gaps of 24 take 1404, which fits the row's width of 1440; a wider
    /// cell or gap must keep that sum in range.
    /// </summary>
    private const float DayWidth = 180f;
    private const float DayHeight = 270f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupDailyReward());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Daily Reward"), 1560f, 640f, -60f);
        popup.btnBack = ScreenKit.CloseButton(ui, card, null);
        var week = ui.Row(card, 24f, alignment: Alignment.MiddleCenter, name: "Week").Anchor(AnchorPreset.Top).Sized(1440f, DayHeight).At(0f, -140f);
        for (var i = 0; i < PopupDailyReward.WeekDays; i++)
        {
            // Cells are added in day order, so item 0 is the object named Day1 and item 6 is Day7.
            popup.dailyRewardItems.Add(Day(ui, week, i));
        }

        popup.btnClaim = ScreenKit.TextButton(ui, card, ScreenKit.Text("Claim"), theme.Sprites.ButtonPrimary, 320f, 120f, null, "Claim");
        popup.btnClaim.RectTransform!.Anchor(AnchorPreset.Bottom).At(-190f, 60f);
        popup.btnWatchVideo = ScreenKit.TextButton(ui, card, ScreenKit.Text("Claim x5"), theme.Sprites.ButtonWarning, 320f, 120f, null, "ClaimX5");
        // The two buttons are 320 wide and 380 apart, which leaves 60 between them.
        popup.btnWatchVideo.RectTransform!.Anchor(AnchorPreset.Bottom).At(190f, 60f);
        popup.btnNextDay = ScreenKit.TextButton(ui, card, ScreenKit.Text("Next day"), theme.Sprites.ButtonSecondary, 220f, 80f, null, "NextDay", theme.FontSizes.Small);
        popup.btnNextDay.RectTransform!.Anchor(AnchorPreset.BottomLeft).At(150f, 50f);
        return popup.GameObject;
    }

    private static DailyRewardItem Day(UiBuilder ui, Component week, int index)
    {
        var theme = ui.Theme;
        var root = ui.Rect(week, $"Day{index + 1}").Sized(DayWidth, DayHeight);
        var frame = ui.Panel(root, theme.Sprites.PanelLight, "Frame").Fill();
        frame.RaycastTarget = false;
        var day = ui.Label(frame, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, name: "Day").Anchor(AnchorPreset.Top).Sized(DayWidth - 16f, 56f).At(0f, -14f);
        day.StyleName = "Default";
        var icon = ui.Image(frame, "icon/gold", name: "Icon").Sized(100f, 100f).At(0f, 6f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var value = ui.Label(frame, "0", theme.FontSizes.Heading, theme.Colors.Accent, name: "Value").Anchor(AnchorPreset.Bottom).Sized(DayWidth - 16f, 60f).At(0f, 16f);
        var spent = ui.Image(root, null, theme.Colors.TextDark.WithAlpha(0.55f), "CanNotClaim").Fill(6f, 6f, 6f, 6f);
        spent.RaycastTarget = false;
        var tick = ui.Image(root, "icon/check", theme.Colors.Positive, "GreenTick").Sized(110f, 110f).At(0f, 6f);
        tick.RaycastTarget = false;
        // Negative insets push the frame 12 beyond each side of the cell, half of the 24 gap, so
        // it stops short of the neighbouring cells.
        var ready = ui.Panel(root, theme.Sprites.Frame, "Claim").Fill(-12f, -12f, -12f, -12f);
        ready.Color = theme.Colors.Accent;
        ready.RaycastTarget = false;
        return root.GameObject.AddComponent(new DailyRewardItem
        {
            textDay = day,
            rewardValue = value,
            iconItem = icon,
            greenTick = tick.GameObject,
            backgroundCanNotClaim = spent.GameObject,
            backgroundClaim = ready.GameObject,
        });
    }
}
