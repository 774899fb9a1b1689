using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The parts both result screens share: the card with its ribbon title, the row of reward tiles, the tile look and the button row.</summary>
public static class ResultLayout
{
    public static readonly System.Numerics.Vector2 TileSize = new(200f, 230f);
    public static readonly System.Numerics.Vector2 ButtonSize = new(360f, 124f);

    public const float CardHeight = 720f;

    private const float RewardsTop = 150f;
    private const float RewardsHeight = 300f;

    /// <summary>How far below the card's top the reward panel ends.</summary>
    public const float RewardsBottom = RewardsTop + RewardsHeight;

    /// <summary>The dim backdrop and the card; the reward frame sits in the card's upper part.</summary>
    public static (Image Card, RewardFrame Frame) Card(UiBuilder ui, Popup popup, string title, float height = CardHeight)
    {
        var card = ScreenKit.DialogCard(ui, popup, title, 1100f, height);
        var inner = ui.Panel(card, ui.Theme.Sprites.PanelLight, "Rewards").Anchor(AnchorPreset.Top).Sized(960f, RewardsHeight).At(0f, -RewardsTop);
        var row = ui.Row(inner, spacing: 24f, alignment: Alignment.MiddleCenter, name: "RewardFrame").Fill(20f, 20f, 20f, 20f);
        var frame = row.GameObject.AddComponent(new RewardFrame { canvasGroup = card.GameObject.GetComponent<CanvasGroup>() });
        return (card, frame);
    }

    /// <summary>Makes a template root a tile with a picture above its count; the caller adds its marks.</summary>
    public static (Image Icon, Label Count) Tile(UiBuilder ui, RectTransform tile, string? sprite)
    {
        tile.Sized(TileSize.X, TileSize.Y);
        tile.GameObject.AddComponent(new Image { Sprite = ui.Theme.Sprites.Slot, Type = ImageType.Sliced, RaycastTarget = false });
        var icon = ui.Image(tile, sprite, name: "Icon").Anchor(AnchorPreset.Top).Sized(130f, 130f).At(0f, -22f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var count = ui.Label(tile, "0", ui.Theme.FontSizes.Heading, name: "Count").Anchor(AnchorPreset.Bottom).Sized(TileSize.X - 20f, 60f).At(0f, 14f);
        count.Wrapping = TextWrapping.NoWrap;
        return (icon, count);
    }

    /// <summary>A small badge in the tile's top right corner, hidden by its row until needed.</summary>
    public static Image Badge(UiBuilder ui, RectTransform tile, string sprite, Color color)
    {
        var badge = ui.Image(tile, sprite, color, "Badge").Anchor(AnchorPreset.TopRight).Sized(72f, 72f).At(14f, 14f);
        badge.RaycastTarget = false;
        return badge;
    }

    /// <summary>The row of the card's buttons along its bottom edge.</summary>
    public static HorizontalLayoutGroup Buttons(UiBuilder ui, Image card)
        => ui.Row(card, spacing: 40f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(900f, 140f).At(0f, 60f);

    /// <summary>A button in a place of its own in the row, named "<paramref name="name"/> Slot": a hidden button leaves its place empty, so the others stay where they are.</summary>
    public static CustomButton Button(UiBuilder ui, HorizontalLayoutGroup row, string text, string sprite, Action onClick, string name)
    {
        var slot = ui.Rect(row, name + " Slot").Sized(ButtonSize.X, ButtonSize.Y);
        return ScreenKit.TextButton(ui, slot, text, sprite, ButtonSize.X, ButtonSize.Y, onClick, name);
    }
}
