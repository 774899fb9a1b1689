/*
 * Selects the list PopupInventory fills; values besides Mask and Car list items.
 */
namespace Heist.Game;

public enum InventoryTabType
{
    Mask = 0,
    Car = 1,
    Items = 2,
}
