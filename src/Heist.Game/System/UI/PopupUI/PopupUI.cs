using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The top bar: the energy, gold and diamond bars, each a button that opens its shop. Bars of the
/// currencies whose shop is open are hidden; a bar whose shop the game does not have changes nothing.
/// It also holds the counters' targets and labels, which <see cref="ResourceHandler"/> and
/// <see cref="EnergyHandler"/> take at their first frame.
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
        if (OpenShop<PopupEnergy>())
        {
            SetupBar(true, false, true);
        }
    }

    public void OnClickGoldBar()
    {
        SoundController.Instance?.PlayFX(SoundName.ClickButton);
        if (OpenShop<PopupGoldShop>())
        {
            SetupBar(false, true, true);
        }
    }

    public void OnClickDiamondBar()
    {
        SoundController.Instance?.PlayFX(SoundName.ClickButton);
        var controller = PopupController.Instance;
        var energyOpen = controller?.Get<PopupEnergy>() is { IsShown: true };
        var goldOpen = controller?.Get<PopupGoldShop>() is { IsShown: true };
        if (OpenShop<PopupDiamondShop>())
        {
            SetupBar(false, false, true, ignoreEnergyAnimation: goldOpen && !energyOpen, ignoreGoldAnimation: energyOpen);
        }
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

    /// <summary>Shows the shop of type T; false, leaving the bars as they are, when the game has no such screen.</summary>
    private static bool OpenShop<T>() where T : Popup
    {
        if (PopupController.Instance?.Get<T>() is null)
        {
            Log.Warning($"The {typeof(T).Name} screen is not in the game yet; the bar opens nothing.");
            return false;
        }

        PopupController.Instance.Show<T>(PopupAnimation.ScaleFade);
        return true;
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
