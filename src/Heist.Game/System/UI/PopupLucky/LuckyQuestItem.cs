using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One of today's lucky quests: chips for minutes played today, or a bonus taken at once. A claim takes
/// every ready quest of the list. The bonus button turns its own row into a free one; the table stays as
/// it is. Life cycle: every frame follows the play time and whether a grab is under way.
/// </summary>
public sealed class LuckyQuestItem : Component
{
    public const int SecondsPerMinute = 60;

    public Label? contentText;
    public Label? amountText;
    public CustomButton? btnClaim;
    public CustomButton? btnClaimReward;

    private PopupLucky? _popupLucky;
    private LuckyQuestItemData? _luckyQuestItemData;
    private LuckyQuestClaimType _claimType;

    public LuckyQuestItemData? LuckyQuestItemData => _luckyQuestItemData;

    public void Setup(PopupLucky popupLucky, LuckyQuestItemData data)
    {
        _popupLucky = popupLucky;
        _luckyQuestItemData = data;
        _claimType = data.claimType;
        if (contentText is not null)
        {
            contentText.Text = data.claimType == LuckyQuestClaimType.Free
                ? ScreenKit.Text(World, data.content, data.totalPlayMinute.ToString(CultureInfo.InvariantCulture))
                : ScreenKit.Text(World, data.content);
        }

        if (amountText is not null)
        {
            amountText.Text = data.chipNumber.ToString(CultureInfo.InvariantCulture);
        }

        btnClaim?.GameObject.SetActive(data.claimType == LuckyQuestClaimType.Free);
        btnClaimReward?.GameObject.SetActive(data.claimType == LuckyQuestClaimType.Ads);
        UpdateButtons();
    }

    /// <summary>A free quest (or a bonus taken) whose minutes are played today, while no grab is under way.</summary>
    public bool EnableToClaimFree()
    {
        if (_luckyQuestItemData is null || _popupLucky is null || _claimType == LuckyQuestClaimType.Ads)
        {
            return false;
        }

        var minutes = (long)Data.PlayerData.TodayOnlineTime / SecondsPerMinute;
        return minutes >= _luckyQuestItemData.totalPlayMinute && !_popupLucky.IsClawItem;
    }

    public void OnClickClaim()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        _popupLucky?.ClaimAll();
    }

    public void OnClickClaimReward()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (_popupLucky is null || _popupLucky.IsClawItem)
        {
            return;
        }

        _claimType = LuckyQuestClaimType.Free;
        _popupLucky.ClaimAll();
    }

    protected override void Awake()
    {
        btnClaim?.onClick.Add(OnClickClaim);
        btnClaimReward?.onClick.Add(OnClickClaimReward);
    }

    protected override void Update() => UpdateButtons();

    private void UpdateButtons()
    {
        if (_popupLucky is null || _luckyQuestItemData is null)
        {
            return;
        }

        if (btnClaimReward is not null)
        {
            btnClaimReward.interactable = !_popupLucky.IsClawItem;
        }

        if (btnClaim is not null && btnClaim.GameObject.ActiveInHierarchy)
        {
            btnClaim.interactable = EnableToClaimFree();
        }
    }
}
