using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// A tab button of the shop with its selected and unselected looks; the selected look pops in.
/// Life cycle: creation binds the button to <see cref="TabItem{TTab, TScreen}.OnClickTab"/>.
/// </summary>
public sealed class ShopTabItem : TabItem<ShopTabType, PopupShop>
{
    public CustomButton? btnTab;

    protected override void ChangeTab(PopupShop screen, ShopTabType type) => screen.OnChangeTab(type);

    protected override void Awake() => btnTab?.onClick.Add(OnClickTab);
}
