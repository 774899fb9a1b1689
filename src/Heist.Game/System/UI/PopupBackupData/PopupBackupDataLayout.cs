/*
 * Builds the cloud backup screen and wires it to its PopupBackupData. Build creates the popup
 * before the card so that the buttons can be given its handlers, then stores the labels and
 * buttons the popup must reach later in its fields. The values shown here are only placeholders:
 * the popup overwrites them each time it has read the cloud copy. Tile makes one cell of the grid
 * and hands back just the amount label, since that is the part that changes.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The backup card: six tiles of the cloud copy (gold, diamonds, chips, cars, masks, item kinds) that pop
/// in, the time of that copy, and the save and load buttons with their glimmer; the save button pulses.
/// </summary>
public static class PopupBackupDataLayout
{
    private const float TileWidth = 300f;
    private const float TileHeight = 160f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupBackupData());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Cloud backup"), 1200f, 800f, -60f);
        TermLabels.Title(card, "Cloud backup");
        ScreenKit.CloseButton(ui, card, popup.OnClickBack);

        var heading = TermLabels.Label(ui, card, "In the cloud", theme.FontSizes.Body, theme.Colors.Accent, name: "Heading").Anchor(AnchorPreset.Top).Sized(900f, 56f).At(0f, -140f);
        heading.Wrapping = TextWrapping.NoWrap;
        // The size must match the tiles and the spacing set below: 3 x 300 plus two gaps of 30
        // gives 960 wide, and 2 x 160 plus one gap gives 350 high. A seventh tile would start a
        // third row and need more height.
        var grid = ui.Grid(card, new System.Numerics.Vector2(TileWidth, TileHeight), GridConstraint.FixedColumnCount, 3, "Totals").Anchor(AnchorPreset.Top).Sized(3f * TileWidth + 60f, 2f * TileHeight + 30f).At(0f, -210f);
        grid.Spacing = new System.Numerics.Vector2(30f, 30f);
        grid.ChildAlignment = Alignment.UpperCenter;
        // Each tile's amount label goes to the field that PopupBackupData fills with the matching
        // total; a field left null is skipped there without an error, so a tile would stay at "0".
        popup.totalGoldText = Tile(ui, grid, "icon/gold", "Gold");
        popup.totalDiamondText = Tile(ui, grid, "icon/diamond", "Diamonds");
        popup.totalChipText = Tile(ui, grid, "icon/chip", "Chips");
        popup.totalCarText = Tile(ui, grid, "car/Van", "Cars");
        popup.totalMaskText = Tile(ui, grid, "mask/PaperBag", "Masks");
        popup.totalItemText = Tile(ui, grid, "icon/BlueClock", "Item kinds");

        var last = ui.Label(card, string.Empty, theme.FontSizes.Small, theme.Colors.TextMuted, name: "LastUpdate").Anchor(AnchorPreset.Bottom).Sized(1000f, 48f).At(0f, 196f);
        // The time comes from the loaded record, so tags in it are shown as plain characters.
        last.RichText = false;
        // The term component is kept, not the label, because the popup later sets the time as its
        // parameter and the sentence still follows the language.
        popup.lastUpdateDataText = ScreenKit.Term(last, "Last backup: {value}", string.Empty);

        var row = ui.Row(card, spacing: 60f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(1000f, 130f).At(0f, 60f);
        // The popup switches interactable on both buttons after each preview, by the 30-minute
        // wait, and the greying makes that visible. Two 400-wide buttons and the 60 gap take 860
        // of the row's 1000.
        popup.btnSave = TermLabels.Text(ScreenKit.TextButton(ui, row, string.Empty, theme.Sprites.ButtonPrimary, 400f, 120f, popup.OnClickSaveData, "Save"), "Save to cloud").GreyWhenDisabled();
        popup.btnLoad = TermLabels.Text(ScreenKit.TextButton(ui, row, string.Empty, theme.Sprites.ButtonWarning, 400f, 120f, popup.OnClickLoadData, "Load"), "Load from cloud").GreyWhenDisabled();
        GlimmerLayout.AddTo(ui, popup.btnSave);
        GlimmerLayout.AddTo(ui, popup.btnLoad);
        popup.btnSave.GameObject.AddComponent(new EffectZoomInOut { sizeScale = 0.04f, timeScale = 0.8f });
        return popup.GameObject;
    }

    /// <summary>A tile with its icon (outlined, a glint down its left side), its amount and what it counts; returns the amount.</summary>
    private static Label Tile(UiBuilder ui, Component grid, string icon, string term)
    {
        var theme = ui.Theme;
        var tile = ui.Panel(grid, theme.Sprites.PanelLight, term);
        tile.GameObject.AddComponent(new UIEffect { animTime = 0.35f });
        var image = ui.Image(tile, icon, name: "Icon").Anchor(AnchorPreset.Left).Sized(100f, 100f).At(24f, 0f);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.GameObject.AddComponent(new CustomOutline
        {
            effectColor = new Color(0.12f, 0.08f, 0.19f),
            m_size = 3f,
            glintEffect = true,
            glintVertex = 0,
            glintWidth = 1,
            glintColor = new Color(1f, 0.8f, 0.5f),
        });
        // Pivoted on its left edge, the label runs from 140 to 290, inside the 300-wide tile; a
        // wider tile text needs a larger TileWidth.
        var amount = ui.Label(tile, "0", theme.FontSizes.Heading, theme.Colors.TextDark, Alignment.MiddleLeft, "Amount").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(150f, 70f).At(140f, 24f);
        amount.StyleName = "Default";
        var name = TermLabels.Label(ui, tile, term, theme.FontSizes.Small, theme.Colors.TextDark, Alignment.MiddleLeft, "Name").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(150f, 44f).At(140f, -36f);
        // Unlike the card's title, this label is given no LocalizeWithCustomMaterial here, so a
        // language change replaces its words and leaves this style.
        name.StyleName = "Default";
        return amount;
    }
}
