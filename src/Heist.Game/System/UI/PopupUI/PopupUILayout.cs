using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The top bar's layout: a row in the top right corner with the energy, gold and diamond bars, each a
/// dark pill with its icon overlapping the left end and its count on the right; pressing a bar opens
/// its shop. The item bag stands left of the bars, outside the row's layout, so it stays put while
/// the bars slide. The row is the container that the popup's scale animations act on.
/// </summary>
public static class PopupUILayout
{
    public static readonly Vector2 BarSize = new(300f, 84f);
    public const float IconSize = 100f;
    private const float BarSpacing = 44f;

    /// <summary>Between the bag and the first bar.</summary>
    private const float BagGap = 40f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupUI());
        var row = ui.Row(popup, spacing: BarSpacing, alignment: Alignment.MiddleRight, name: "Bars")
            .Anchor(AnchorPreset.TopRight).Sized(1200f, 110f).At(-36f, -24f);
        popup.horizontalLayoutGroup = row.RectTransform;
        popup.container = row.RectTransform;
        (popup.energyBar, popup.energyTarget, popup.energyText) = Bar(ui, row, "EnergyBar", "icon/energy", popup.OnClickEnergyBar);
        (popup.goldBar, popup.goldTarget, popup.goldText) = Bar(ui, row, "GoldBar", "icon/gold", popup.OnClickGoldBar);
        (popup.diamondBar, popup.diamondTarget, popup.diamondText) = Bar(ui, row, "DiamondBar", "icon/diamond", popup.OnClickDiamondBar);
        Bag(ui, row);
        return popup.GameObject;
    }

    /// <summary>The bag left of the bars built so far, level with them, where a shrinking bar leaves it alone.</summary>
    private static void Bag(UiBuilder ui, HorizontalLayoutGroup row)
    {
        var count = row.Transform.ChildCount;
        var bars = count * BarSize.X + (count - 1) * BarSpacing;
        var bag = ItemBagLayout.Build(ui, row).Anchor(AnchorPreset.Right).At(-(bars + BagGap), 0f);
        bag.GameObject.AddComponent(new LayoutElement { IgnoreLayout = true });
    }

    private static (RectTransform Bar, Transform Icon, Label Count) Bar(UiBuilder ui, Component row, string name, string icon, Action onClick)
    {
        var bar = ui.Panel(row, name: name).Sized(BarSize.X, BarSize.Y);
        var picture = ui.Image(bar, icon, name: "Icon").Anchor(AnchorPreset.Left).Sized(IconSize, IconSize).At(4f, 0f);
        picture.RaycastTarget = false;
        var count = ui.Label(bar, "0", ui.Theme.FontSizes.Heading, alignment: Alignment.MiddleRight, name: "Count").Fill(IconSize / 2f + 16f, 6f, 28f, 6f);
        count.Wrapping = TextWrapping.NoWrap;
        var button = bar.GameObject.AddComponent(new CustomButton());
        button.onClick.Add(onClick);
        return (bar.RectTransform, picture.Transform, count);
    }
}
