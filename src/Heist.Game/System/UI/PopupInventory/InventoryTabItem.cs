using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>One tab of the inventory: its selected look pops in each time it is chosen.</summary>
public sealed class InventoryTabItem : Component
{
    public const float PopSeconds = 0.4f;
    public static readonly Vector3 PopFrom = new(0.6f, 0.6f, 1f);

    public InventoryTabType tabType;
    public GameObject? selected;
    public GameObject? unselected;

    private PopupInventory? _popupInventory;

    public void Setup(PopupInventory popupInventory, InventoryTabType type)
    {
        _popupInventory = popupInventory;
        var chosen = type == tabType;
        unselected?.SetActive(!chosen);
        if (selected is null)
        {
            return;
        }

        selected.SetActive(chosen);
        if (chosen)
        {
            selected.Transform.Scale(Vector3.One, PopSeconds).From(PopFrom).SetEase(Ease.OutBack);
        }
    }

    public void OnClickTab()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        _popupInventory?.OnChangeTab(tabType);
    }
}
