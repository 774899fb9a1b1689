using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One area of the world screen: an unlocked area shows its share of won maps and is made the current
/// area with a press; a locked area that is ready to unlock shows its price and is bought with a press;
/// any other locked area shows neither.
/// </summary>
public sealed class WorldAreaItem : Component
{
    public AreaType areaType;
    public CustomButton? areaBtn;
    public GameObject? buyFrameGo;
    public Label? areaNameText;
    public GameObject? progressGo;
    public Label? priceText;
    public Image? fillAmountImg;
    public Label? progressText;
    public GameObject? lockGo;

    private PopupWorld? _popupWorld;
    private AreaData? _areaData;

    public AreaData? AreaData => _areaData;

    public bool IsUnlocked => Data.PlayerData.IsUnlockedArea(areaType);

    public bool IsReadyToUnlock => !IsUnlocked && WorldController.Instance?.IsReadyToUnlock(areaType) == true;

    /// <summary>Won maps over all maps, 0 for an area without maps.</summary>
    public static float UnlockedShare(AreaData area) => area.mapData.Count == 0 ? 0f : (float)area.GetNumberUnlockedMap() / area.mapData.Count;

    public void Setup(PopupWorld popupWorld, AreaData? areaData)
    {
        _popupWorld ??= popupWorld;
        _areaData = areaData;
        if (areaData is null)
        {
            GameObject.SetActive(false);
            return;
        }

        if (areaNameText is not null)
        {
            var stage = (popupWorld.mapConfig.GetAreaIndex(areaType) + 1).ToString(CultureInfo.InvariantCulture);
            areaNameText.Text = ScreenKit.Text(World, "Stage {value}: ", stage) + ScreenKit.Text(World, areaData.title);
        }

        var unlocked = IsUnlocked;
        progressGo?.SetActive(unlocked);
        lockGo?.SetActive(!unlocked);
        if (unlocked)
        {
            var share = UnlockedShare(areaData);
            if (fillAmountImg is not null)
            {
                fillAmountImg.FillAmount = share;
            }

            if (progressText is not null)
            {
                progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(share * 100f));
            }
        }

        var ready = IsReadyToUnlock;
        buyFrameGo?.SetActive(ready);
        if (ready && priceText is not null)
        {
            priceText.Text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite name=\"gold\">", areaData.priceUnlock);
        }

        if (areaBtn is not null)
        {
            areaBtn.interactable = unlocked || ready;
        }
    }

    public void OnClickArea()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        _popupWorld?.OnChooseArea(this);
    }

    protected override void Awake() => areaBtn?.onClick.Add(OnClickArea);
}
