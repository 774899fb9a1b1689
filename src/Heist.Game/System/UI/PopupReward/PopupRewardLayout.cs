using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The reward screen: a dim over whatever screen it opens on, and on it a card under the "Rewards"
/// ribbon holding the row of reward cells and "Tap to continue", so everything it says stands on its
/// own backing. A tap anywhere pays: the card lets touches through to the dim. Paid items fly into the
/// bag on the top bar, which stays up after this screen hides.
/// </summary>
public static class PopupRewardLayout
{
    public static readonly System.Numerics.Vector2 CellSize = new(190f, 220f);
    public static readonly System.Numerics.Vector2 CardSize = new(1500f, 600f);

    /// <summary>Deeper than the other dialogs' dim: the screens it opens over, the home screen above all, are busy and bright.</summary>
    private const float DimAlpha = 0.85f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupReward());
        var backdrop = ui.Blocker(popup);
        backdrop.Color = backdrop.Color.WithAlpha(DimAlpha);
        popup.background = backdrop.RectTransform;
        backdrop.GameObject.AddComponent(new CustomButton { useScaleMotion = false, useFadeColorMotion = false }).onClick.Add(popup.OnClickTapToContinue);
        var card = ScreenKit.Card(ui, popup, ScreenKit.Text("Rewards"), CardSize.X, CardSize.Y);
        card.RaycastTarget = false;
        popup.container = card.RectTransform;
        var content = ui.Row(card, spacing: 26f, alignment: Alignment.MiddleCenter, name: "Content").Sized(CardSize.X - 100f, CellSize.Y).At(0f, 20f);
        popup.rewardContent = content.RectTransform;
        popup.rewardItemPrefab = ScreenKit.Template(nameof(RewardItem), Cell);
        var tap = ui.Label(card, ScreenKit.Text("Tap to continue"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.Accent, name: "Tap").Anchor(AnchorPreset.Bottom).Sized(900f, 70f).At(0f, 36f);
        tap.Wrapping = TextWrapping.NoWrap;
        return popup.GameObject;
    }

    private static GameObject Cell(UiBuilder ui, RectTransform root)
    {
        var go = root.GameObject;
        root.Sized(CellSize.X, CellSize.Y);
        go.AddComponent(new Image { Sprite = ui.Theme.Sprites.Slot, Type = ImageType.Sliced, RaycastTarget = false });
        var cell = go.AddComponent(new RewardItem());
        cell.icon = ui.Image(cell, null, name: "Icon").Anchor(AnchorPreset.Top).Sized(130f, 130f).At(0f, -20f);
        cell.icon.PreserveAspect = true;
        cell.icon.RaycastTarget = false;
        cell.quantityText = ui.Label(cell, "0", ui.Theme.FontSizes.Heading, name: "Quantity").Anchor(AnchorPreset.Bottom).Sized(CellSize.X - 16f, 60f).At(0f, 12f);
        cell.quantityText.Wrapping = TextWrapping.NoWrap;
        return go;
    }
}
