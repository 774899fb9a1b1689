/*
 * Builds the lose card and connects it to PopupLose. Build passes the popup's click methods
 * straight to the buttons and gives it two templates, whose builders GoldRow and ItemRow make the
 * tiles that SetupReward spawns into the reward frame.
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
        var (card, frame) = ResultLayout.Card(ui, popup, "Busted!");
        popup.rewardFrame = frame;
        popup.canvasRectTransform = card.RectTransform;
        var subtitle = ui.Label(card, ScreenWidgets.Translate("Arrested thieves keep half the gold"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.Negative, name: "Subtitle").Anchor(AnchorPreset.Top).Sized(960f, 60f).At(0f, -90f);
        subtitle.Wrapping = TextWrapping.NoWrap;
        // The two buttons need 360 + 40 + 360 = 760 of the 900 width.
        var row = ui.Row(card, spacing: 40f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(900f, 140f).At(0f, 60f);
        popup.btnDoubleReward = ScreenWidgets.TextButton(ui, row, "Keep all", ui.Theme.Sprites.ButtonWarning, popup.OnClickDoubleReward, 360f, 124f, "Double");
        popup.btnContinue = ScreenWidgets.TextButton(ui, row, "Home", ui.Theme.Sprites.ButtonSecondary, popup.OnClickHome, 360f, 124f, "Home");
        // The lambdas capture this builder, so it stays alive as long as the templates do.
        popup.loseGoldRewardPrefab = new Template(nameof(LoseGoldReward), () => GoldRow(ui));
        popup.loseItemRewardPrefab = new Template(nameof(LoseItemReward), () => ItemRow(ui));
        return popup.GameObject;
    }

    private static GameObject GoldRow(UiBuilder ui)
    {
        var (tile, icon, count) = ResultLayout.Tile(ui, nameof(LoseGoldReward), "icon/gold");
        var row = tile.AddComponent(new LoseGoldReward { icon = icon, valueText = count });
        // The badge is a child of the tile, and the row fades it through this reference.
        row.decreaseIcon = ResultLayout.Badge(ui, tile, "icon/back", ui.Theme.Colors.Negative);
        return tile;
    }

    private static GameObject ItemRow(UiBuilder ui)
    {
        // The picture is null because Setup chooses it by item type for each spawned row.
        var (tile, icon, count) = ResultLayout.Tile(ui, nameof(LoseItemReward), null);
        var row = tile.AddComponent(new LoseItemReward { icon = icon, valueText = count });
        row.forbiddenIcon = ResultLayout.Badge(ui, tile, "icon/close", Color.White);
        return tile;
    }
}
