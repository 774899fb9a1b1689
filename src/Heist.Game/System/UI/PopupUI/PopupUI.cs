using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The top bar: the energy, gold and diamond bars, each a button that opens its shop. Bars of the
/// currencies whose shop is open are hidden. It also holds the counters' targets and labels, which
/// <see cref="ResourceHandler"/> and <see cref="EnergyHandler"/> take at their first frame.
/// Every bar is back when the bar is shown and again after it is hidden.
/// </summary>
public sealed class PopupUI : Popup
{
    /// <summary>The row that arranges the bars.</summary>
    public RectTransform? horizontalLayoutGroup;

    public RectTransform? energyBar;
    public RectTransform? goldBar;
    public RectTransform? diamondBar;

    public Transform? energyTarget;
    public Transform? goldTarget;
    public Transform? diamondTarget;
    public Label? energyText;
    public Label? goldText;
    public Label? diamondText;

    private readonly TopBarSlot _energy = new();
    private readonly TopBarSlot _gold = new();
    private readonly TopBarSlot _diamond = new();

    /// <summary>Shows or hides each bar, shrinking or growing it unless its flag says at once.</summary>
    public void SetupBar(bool enableEnergy, bool enableGold, bool enableDiamond, bool ignoreEnergyAnimation = false, bool ignoreGoldAnimation = false, bool ignoreDiamondAnimation = false)
    {
        _energy.Set(energyBar, enableEnergy, ignoreEnergyAnimation, null);
        _gold.Set(goldBar, enableGold, ignoreGoldAnimation, RebuildRow);
        _diamond.Set(diamondBar, enableDiamond, ignoreDiamondAnimation, null);
    }

    public void OnClickEnergyBar()
    {
        SoundController.Instance?.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupEnergy>(PopupAnimation.ScaleFade);
        SetupBar(true, false, true);
    }

    public void OnClickGoldBar()
    {
        SoundController.Instance?.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupGoldShop>(PopupAnimation.ScaleFade);
        SetupBar(false, true, true);
    }

    public void OnClickDiamondBar()
    {
        SoundController.Instance?.PlayFX(SoundName.ClickButton);
        var controller = PopupController.Instance;
        var energyOpen = controller?.Get<PopupEnergy>() is { IsShown: true };
        var goldOpen = controller?.Get<PopupGoldShop>() is { IsShown: true };
        controller?.Show<PopupDiamondShop>(PopupAnimation.ScaleFade);
        SetupBar(false, false, true, ignoreEnergyAnimation: goldOpen && !energyOpen, ignoreGoldAnimation: energyOpen);
    }

    public override void BeforeShow()
    {
        base.BeforeShow();
        SetupBar(true, true, true);
    }

    public override void AfterHidden()
    {
        base.AfterHidden();
        SetupBar(true, true, true);
    }

    /// <summary>Lets the other bars slide into place while the gold bar grows or shrinks.</summary>
    private void RebuildRow()
    {
        if (horizontalLayoutGroup is not null)
        {
            LayoutRebuilder.ForceRebuildImmediate(horizontalLayoutGroup);
        }
    }
}
