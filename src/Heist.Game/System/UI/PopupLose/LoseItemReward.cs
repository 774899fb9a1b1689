/*
 * Shows one item's picture and count under a mark that PopupLose removes when the double is taken.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One found item on the lose screen, crossed out unless the double is taken.</summary>
public sealed class LoseItemReward : Component
{
    public Image? icon;
    public Label? valueText;
    public Image? forbiddenIcon;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    public bool IsForbidden => forbiddenIcon?.GameObject.ActiveSelf == true;

    public void Setup(SpecialItemType itemType, int value) => RewardRows.SetItem(icon, valueText, specialItemConfig.GetSpecialItemData(itemType), value);

    public void RemoveForbidden() => forbiddenIcon?.GameObject.SetActive(false);

    /// <summary>
    /// Rows are pooled, so one whose mark was removed earlier must get it back when it is enabled
    /// again.
    /// </summary>
    protected override void OnEnable() => forbiddenIcon?.GameObject.SetActive(true);
}
