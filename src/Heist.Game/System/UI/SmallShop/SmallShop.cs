using System.Globalization;
using System.Numerics;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// What the three small shops share: a free claim and an extra claim of one currency a few times per
/// UTC day, counted down in the record and restored on the first opening of another UTC day, and a
/// countdown to the next UTC midnight. A claim pays only while its count allows it.
///
/// Life cycle: the show resets the day's counts when the date moved, writes the texts and closes the
/// other small shops; enable follows the shop's claim counts and disable stops; the frame step runs
/// the countdown; after hiding, the top bar shows all its bars again.
/// </summary>
public abstract class SmallShop : Popup
{
    public const string AmountFormat = "{0}/{1}";

    public Label? freeValueText;
    public Label? adsValueText;
    public Label? normalAmountText;
    public Label? adsAmountText;
    public CustomButton? btnFree;
    public CustomButton? btnAds;
    public Label? refreshCounterText;
    public SmallShopConfig smallShopConfig = ConfigLibrary.Current.SmallShop;

    private readonly CountdownCounter _counter = new();

    /// <summary>The currency's sprite in rich text: gold, diamond or energy.</summary>
    protected abstract string Currency { get; }

    protected abstract int FreeClaimsLeft { get; set; }

    protected abstract int AdsClaimsLeft { get; set; }

    protected abstract int FreeClaimsPerDay { get; }

    protected abstract int AdsClaimsPerDay { get; }

    protected abstract int FreeValue { get; }

    protected abstract int AdsValue { get; }

    /// <summary>The record's time stamp of the shop's last daily reset.</summary>
    protected abstract string LastRefresh { get; set; }

    public override void BeforeShow()
    {
        base.BeforeShow();
        Reset();
        Setup();
        UpdateRefreshCounter();
        HideOtherShops();
    }

    public override void AfterHidden()
    {
        base.AfterHidden();
        PopupController.Instance?.Get<PopupUI>()?.SetupBar(true, true, true);
    }

    /// <summary>On another UTC date than the last reset, earlier or later, the day's claims are back.</summary>
    public void Reset()
    {
        var now = Time.UtcNow;
        if (!DayStamp.IsOtherDay(LastRefresh, now, $"lastRefresh{char.ToUpperInvariant(Currency[0])}{Currency[1..]}"))
        {
            return;
        }

        FreeClaimsLeft = FreeClaimsPerDay;
        AdsClaimsLeft = AdsClaimsPerDay;
        LastRefresh = Utility.ToTimeStamp(now);
    }

    public virtual void Setup()
    {
        SetText(freeValueText, Amount(FreeValue));
        SetText(adsValueText, Amount(AdsValue));
        SetText(normalAmountText, Count(FreeClaimsLeft, FreeClaimsPerDay));
        SetText(adsAmountText, Count(AdsClaimsLeft, AdsClaimsPerDay));
        if (btnFree is not null)
        {
            btnFree.interactable = FreeClaimsLeft != 0;
        }

        if (btnAds is not null)
        {
            btnAds.interactable = AdsClaimsLeft != 0;
        }
    }

    public void OnClickClaim()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (FreeClaimsLeft <= 0)
        {
            return;
        }

        FlyFrom(btnFree);
        FreeClaimsLeft--;
        Add(FreeValue);
    }

    public void OnClickClaimAds()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        if (AdsClaimsLeft <= 0)
        {
            return;
        }

        FlyFrom(btnAds);
        AdsClaimsLeft--;
        Add(AdsValue);
    }

    public void OnClickHide()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    /// <summary>The time left until the next UTC midnight; at midnight itself a whole day, read as 0h 0m 0s.</summary>
    public void UpdateRefreshCounter() => _counter.ShowToMidnight(refreshCounterText, Time.UtcNow);

    /// <summary>"{0} &lt;sprite name=...&gt;" of an amount of the shop's currency.</summary>
    protected string Amount(int value) => string.Format(CultureInfo.InvariantCulture, "{0} <sprite name={1}>", value, Currency);

    protected static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>Makes the counter's icons of the next gain start at <paramref name="button"/>.</summary>
    protected void FlyFrom(CustomButton? button)
    {
        if (button is not null)
        {
            SetFrom(button.Transform.Position);
        }
    }

    protected abstract void SetFrom(Vector3 position);

    /// <summary>Adds to the record's currency, through its setter.</summary>
    protected abstract void Add(int amount);

    /// <summary>Subscribes <see cref="Setup"/> to the shop's claim-count event, or unsubscribes it.</summary>
    protected abstract void FollowClaims(bool follow);

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowClaims(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FollowClaims(false);
    }

    protected override void Update() => UpdateRefreshCounter();

    private static string Count(int left, int perDay) => string.Format(CultureInfo.InvariantCulture, AmountFormat, left, perDay);

    private void HideOtherShops()
    {
        if (PopupController.Instance is not { } controller)
        {
            return;
        }

        if (this is not PopupGoldShop)
        {
            controller.Hide<PopupGoldShop>(PopupAnimation.None);
        }

        if (this is not PopupDiamondShop)
        {
            controller.Hide<PopupDiamondShop>(PopupAnimation.None);
        }

        if (this is not PopupEnergy)
        {
            controller.Hide<PopupEnergy>(PopupAnimation.None);
        }
    }
}
