using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The model panel of one inventory tab, shown only while its tab is.</summary>
public sealed class InventoryModelItem : Component
{
    public InventoryTabType inventoryTabType;

    private PopupInventory? _popupInventory;

    public void Setup(PopupInventory popupInventory, InventoryTabType type)
    {
        _popupInventory ??= popupInventory;
        GameObject.SetActive(type == inventoryTabType);
    }
}
