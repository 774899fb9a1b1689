/*
 * Fills one spawned reward row by looking up the item's record and passing it, with the count, to
 * RewardRows.SetItem.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One special item found in the level, on the win screen.</summary>
public sealed class WinItemReward : Component
{
    public Image? icon;
    public Label? valueText;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private SpecialItemGameplayData? _specialItemGameplayData;
    private int _number;

    public SpecialItemGameplayData? SpecialItemGameplayData { get => _specialItemGameplayData; set => _specialItemGameplayData = value; }

    public int Number { get => _number; set => _number = value; }

    public void Setup(SpecialItemType itemType, int value)
    {
        // Without a record, SetItem logs an error and leaves the icon's sprite as it was, but
        // still writes the count.
        _specialItemGameplayData = specialItemConfig.GetSpecialItemData(itemType);
        _number = value;
        RewardRows.SetItem(icon, valueText, _specialItemGameplayData, value);
    }
}
