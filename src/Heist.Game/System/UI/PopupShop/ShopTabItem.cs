using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A tab button of the shop with its selected and unselected looks; the selected look pops in.
/// Life cycle: creation binds the button to <see cref="OnClickTab"/>.
/// </summary>
public sealed class ShopTabItem : Component
{
    public const float PopSeconds = 0.4f;
    public const float PopFrom = 0.6f;

    public ShopTabType tabType;
    public CustomButton? btnTab;
    public GameObject? selected;
    public GameObject? unselected;

    private PopupShop? _popupShop;

    public void Setup(PopupShop popupShop, ShopTabType type)
    {
        _popupShop ??= popupShop;
        var isSelected = type == tabType;
        selected?.SetActive(isSelected);
        unselected?.SetActive(!isSelected);
        if (isSelected && selected is not null)
        {
            selected.Transform.Scale(Vector3.One, PopSeconds).From(new Vector3(PopFrom)).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    public void OnClickTab()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        _popupShop?.OnChangeTab(tabType);
    }

    protected override void Awake() => btnTab?.onClick.Add(OnClickTab);
}
