namespace Heist.Game;

/// <summary>One tab of the inventory: its selected look pops in each time it is chosen.</summary>
public sealed class InventoryTabItem : TabItem<InventoryTabType, PopupInventory>
{
    protected override void ChangeTab(PopupInventory screen, InventoryTabType type) => screen.OnChangeTab(type);
}
