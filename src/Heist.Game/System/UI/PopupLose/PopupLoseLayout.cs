/*
 * Builds the lose popup from the shared ResultLayout pieces and stores the widgets in a PopupLose
 * component. The reward frame starts without rows; the popup gets two templates for them, one for
 * gold and one for items. Both button handlers are bound here, as methods of that same popup
 * instance.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The lose card: the ribbon title, what the thief keeps, and the double and home buttons.</summary>
public static class PopupLoseLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupLose());
        var (card, frame) = ResultLayout.Card(ui, popup, ScreenKit.Text("Busted!"));
        popup.rewardFrame = frame;
        popup.canvasRectTransform = card.RectTransform;
        var subtitle = ui.Label(card, ScreenKit.Text("Arrested thieves keep half the gold"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.Negative, name: "Subtitle").Anchor(AnchorPreset.Top).Sized(960f, 60f).At(0f, -90f);
        // Keeps the subtitle on a single line, as its box is only 60 high.
        subtitle.Wrapping = TextWrapping.NoWrap;
        var row = ResultLayout.Buttons(ui, card);
        popup.btnDoubleReward = ResultLayout.Button(ui, row, ScreenKit.Text("Keep all"), ui.Theme.Sprites.ButtonWarning, popup.OnClickDoubleReward, "Double");
        popup.btnContinue = ResultLayout.Button(ui, row, ScreenKit.Text("Home"), ui.Theme.Sprites.ButtonSecondary, popup.OnClickHome, "Home");
        popup.loseGoldRewardPrefab = ScreenKit.Template(nameof(LoseGoldReward), GoldRow);
        popup.loseItemRewardPrefab = ScreenKit.Template(nameof(LoseItemReward), ItemRow);
        return popup.GameObject;
    }

    private static GameObject GoldRow(UiBuilder ui, RectTransform root)
    {
        var (icon, count) = ResultLayout.Tile(ui, root, "icon/gold");
        var row = root.GameObject.AddComponent(new LoseGoldReward { icon = icon, valueText = count });
        // The badge starts white; LoseGoldReward.SetMark later changes its alpha, to 1 while gold
        // is lost and to 0 when it is restored.
        row.decreaseIcon = ResultLayout.Badge(ui, root, "icon/half", Color.White);
        return root.GameObject;
    }

    private static GameObject ItemRow(UiBuilder ui, RectTransform root)
    {
        // No sprite is given, because it differs from item to item; the component receives the
        // icon to set it.
        var (icon, count) = ResultLayout.Tile(ui, root, null);
        var row = root.GameObject.AddComponent(new LoseItemReward { icon = icon, valueText = count });
        row.forbiddenIcon = ResultLayout.Badge(ui, root, "icon/close", Color.White);
        return root.GameObject;
    }
}
