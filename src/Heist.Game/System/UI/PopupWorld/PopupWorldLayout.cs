/*
 * Builds the world popup's object tree and fills the fields that PopupWorld and its WorldAreaItem
 * rows work through. Build makes one tile per entry of the popup's own map table, then lays the
 * purchase question over them. Names, prices, progress and visibility are placeholders here:
 * PopupWorld.Setup refreshes each tile before the popup shows, and OnChooseArea writes the
 * question.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The world screen: a card under the "World" ribbon with one tile per area of the map table (its first
/// map's picture, its name, and its progress or its lock and price), and the purchase question over it.
/// </summary>
public static class PopupWorldLayout
{
    /// <summary>
    /// Two tiles and their gap take 600 + 60 + 600 = 1260 of the row's 1400 units; a third area
    /// would need 1920, so the sizes must change with the table.
    /// </summary>
    private const float TileWidth = 600f;
    private const float TileHeight = 540f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupWorld());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("World"), 1500f, 800f, -50f);
        // No handler is passed because PopupWorld.Awake adds OnClickHide; one given here as well
        // would run on the same press. Awake skips a button whose field is still null, so the
        // field has to be set before it runs.
        popup.btnHide = ScreenKit.CloseButton(ui, card, null);
        var tiles = ui.Row(card, 60f, alignment: Alignment.MiddleCenter, name: "Areas").Anchor(AnchorPreset.Top).Sized(1400f, TileHeight).At(0f, -160f);
        foreach (var area in popup.mapConfig.areaData)
        {
            popup.worldAreaItems.Add(Tile(ui, tiles, area));
        }

        Confirm(ui, card, popup);
        return popup.GameObject;
    }

    private static WorldAreaItem Tile(UiBuilder ui, Component row, AreaData area)
    {
        var theme = ui.Theme;
        var tile = ui.Panel(row, theme.Sprites.PanelLight, area.type.ToString()).Sized(TileWidth, TileHeight);
        var button = tile.GameObject.AddComponent(new CustomButton { scalePercent = 0.96f, disablePressContent = "Win every map of the stage before it" });
        // An area without maps gets no sprite, where reading its first map would throw.
        var picture = ui.Image(tile, area.mapData.Count > 0 ? area.mapData[0].homeSprite : null, name: "Picture").Anchor(AnchorPreset.Top).Sized(TileWidth - 60f, 300f).At(0f, -30f);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var name = ui.Label(tile, string.Empty, theme.FontSizes.Heading, theme.Colors.TextDark, name: "AreaName").Anchor(AnchorPreset.Top).Sized(TileWidth - 40f, 64f).At(0f, -340f);
        name.StyleName = "Default";
        name.Wrapping = TextWrapping.NoWrap;

        var progress = ui.Rect(tile, "Progress").Anchor(AnchorPreset.Bottom).Sized(TileWidth - 80f, 90f).At(0f, 40f);
        var fill = ui.ProgressBar(progress, 0f, "Bar");
        // Bar and percentage split the strip exactly: 380 + 140 = 520 = TileWidth - 80. The bar is
        // what gets sized, while the fill is what the item keeps, to write its share of won maps
        // to.
        PopupTaskLayout.BarOf(fill).Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(380f, 48f).At(0f, 0f);
        var percent = ui.Label(progress, "0%", theme.FontSizes.Heading, theme.Colors.Accent, Alignment.MiddleRight, "Percent").Anchor(AnchorPreset.Right).Pivoted(1f, 0.5f).Sized(140f, 70f).At(0f, 0f);

        // Covers the tile without taking presses, so they still reach the tile's button.
        var locked = ui.Image(tile, null, theme.Colors.TextDark.WithAlpha(0.45f), "Locked").Fill(8f, 8f, 8f, 8f);
        locked.RaycastTarget = false;
        ui.Image(locked, "icon/lock", name: "LockIcon").Sized(120f, 120f).At(0f, 90f).RaycastTarget = false;
        // Shares the progress strip's place at the bottom: progress shows only on an unlocked area
        // and the price only on a locked one, so the two don't overlap.
        var buy = ui.Panel(tile, theme.Sprites.ButtonWarning, "BuyFrame").Anchor(AnchorPreset.Bottom).Sized(360f, 100f).At(0f, 40f);
        buy.RaycastTarget = false;
        var price = ui.Label(buy, string.Empty, theme.FontSizes.Heading, name: "Price").Fill(16f, 8f, 16f, 16f);
        price.Wrapping = TextWrapping.NoWrap;
        // The fields are set before the component is attached, so its Awake finds areaBtn and can
        // add the press handler. The area type is the key by which PopupWorld.Setup finds the
        // tile's record again.
        return tile.GameObject.AddComponent(new WorldAreaItem
        {
            areaType = area.type,
            areaBtn = button.GreyWhenDisabled(),
            areaNameText = name,
            progressGo = progress.GameObject,
            fillAmountImg = fill,
            progressText = percent,
            lockGo = locked.GameObject,
            buyFrameGo = buy.GameObject,
            priceText = price,
        });
    }

    private static void Confirm(UiBuilder ui, Image card, PopupWorld popup)
    {
        var theme = ui.Theme;
        // Negative insets push the blocker 300 units past each edge of the card, to 2100 by 1400,
        // so it also covers the surroundings of the card.
        var shade = ui.Blocker(card, "Confirm").Fill(-300f, -300f, -300f, -300f);
        popup.confirmGo = shade.GameObject;
        var box = ScreenKit.Card(ui, shade, ScreenKit.Text("Unlock"), 900f, 520f);
        popup.confirmText = ui.Label(box, string.Empty, theme.FontSizes.Heading, name: "Question").Anchor(AnchorPreset.Top).Sized(800f, 200f).At(0f, -130f);
        popup.btnCancelBuy = ScreenKit.TextButton(ui, box, ScreenKit.Text("Cancel"), theme.Sprites.ButtonDanger, 280f, 110f, null, "Cancel");
        // The buttons' centres lie 340 apart and each is 280 wide, which leaves a gap of 60
        // between them.
        popup.btnCancelBuy.RectTransform!.Anchor(AnchorPreset.Bottom).At(-170f, 50f);
        popup.btnConfirmBuy = ScreenKit.TextButton(ui, box, ScreenKit.Text("Unlock"), theme.Sprites.ButtonPrimary, 280f, 110f, null, "Buy");
        popup.btnConfirmBuy.RectTransform!.Anchor(AnchorPreset.Bottom).At(170f, 50f);
        // Starts closed; PopupWorld opens it for a priced area and closes it again in
        // CloseConfirm.
        shade.GameObject.SetActive(false);
    }
}
