using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The claw machine's odds: each prize kind's share of the draw, to two decimals. Life cycle: enable writes the rows.</summary>
public sealed class PopupGachaInfo : Popup
{
    public List<GachaInfoItem> gachaInfoItems = new();
    public CustomButton? btnBack;
    public LuckyConfig luckyConfig = ConfigLibrary.Current.Lucky;

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    protected override void Awake()
    {
        base.Awake();
        btnBack?.onClick.Add(OnClickBack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var row in gachaInfoItems)
        {
            row.Setup(this, luckyConfig.GetGachaRewardPercent(row.GachaRewardType));
        }
    }
}

/// <summary>One prize kind's row of the odds screen.</summary>
public sealed class GachaInfoItem : Component
{
    public GachaRewardType gachaRewardType;
    public Label? percentText;

    private PopupGachaInfo? _popupGachaInfo;

    public GachaRewardType GachaRewardType => gachaRewardType;

    public PopupGachaInfo? Screen => _popupGachaInfo;

    public void Setup(PopupGachaInfo popupGachaInfo, float percent)
    {
        _popupGachaInfo = popupGachaInfo;
        if (percentText is not null)
        {
            percentText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.##}%", percent);
        }
    }
}
