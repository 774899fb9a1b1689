using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The gold and diamond counters of the top bar. Every change the record raises is played out: a gain
/// flies icons to the counter (see <see cref="CounterHandler{T}"/>), a loss counts down; a change of
/// nothing plays nothing. A change shows the top bar when it is hidden.
///
/// Life cycle: creation subscribes to the gold, diamond and load events and takes its canvas; the
/// first frame takes the top bar's parts that the layout left empty; the first frame, every enable and
/// every cloud load re-read the shown numbers from the record; the destroy hook unsubscribes.
/// </summary>
public sealed class ResourceHandler : CounterHandler<ResourceHandler>
{
    public const string Format = "{0}";

    public Transform? goldBar;
    public Transform? diamondBar;
    public Transform? goldTarget;
    public Transform? diamondTarget;
    public Template? goldPrefab;
    public Template? diamondPrefab;
    public Label? currencyAmountText;
    public Label? diamondAmountText;
    public PopupUI? popupUI;

    private readonly ShownNumber _moneyCache = new(Format);
    private readonly ShownNumber _diamondCache = new(Format);
    private Canvas? _canvas;

    /// <summary>The gold the counter shows.</summary>
    public int MoneyShown => _moneyCache.Value;

    public int DiamondShown => _diamondCache.Value;

    protected override int TrailOrder => _canvas?.SortingOrder ?? 0;

    public void OnGoldChanged(int amount)
    {
        if (amount == 0)
        {
            return;
        }

        ShowTopBar();
        if (amount < 0)
        {
            DecreaseGold(-amount);
        }
        else
        {
            IncreaseGold(amount);
        }
    }

    public void OnDiamondChanged(int amount)
    {
        if (amount == 0)
        {
            return;
        }

        ShowTopBar();
        if (amount < 0)
        {
            DecreaseDiamond(-amount);
        }
        else
        {
            IncreaseDiamond(amount);
        }
    }

    public void IncreaseGold(int moneyAmount) => GenerateMoney(moneyAmount, goldPrefab, goldTarget, currencyAmountText, goldBar, isGold: true);

    public void IncreaseDiamond(int diamondAmount) => GenerateMoney(diamondAmount, diamondPrefab, diamondTarget, diamondAmountText, diamondBar, isGold: false);

    public void DecreaseGold(int moneyAmount) => PlayLoss(moneyAmount, _moneyCache);

    public void DecreaseDiamond(int diamondAmount) => PlayLoss(diamondAmount, _diamondCache);

    /// <summary>Flies a gain of gold (<paramref name="isGold"/>) or diamonds into <paramref name="textUI"/>.</summary>
    public void GenerateMoney(int moneyAmount, Template? resource, Transform? target, Label? textUI, Transform? shakeTarget, bool isGold)
    {
        var number = isGold ? _moneyCache : _diamondCache;
        number.Text = textUI ?? number.Text;
        PlayGain(CounterSplit.ForCurrency(moneyAmount), resource, target, number, shakeTarget, isGold ? EffectName.SparkleCoin : EffectName.SparkleDiamond);
    }

    public void SetGoldTarget(Transform target) => goldTarget = target;

    public void SetDiamondTarget(Transform target) => diamondTarget = target;

    /// <summary>Shows the record's gold and diamonds at once.</summary>
    public void ResetCache()
    {
        _moneyCache.Set(Data.PlayerData.CurrentGold);
        _diamondCache.Set(Data.PlayerData.CurrentDiamond);
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        _canvas = GetComponentInParent<Canvas>();
        Observer.GoldChanged += OnGoldChanged;
        Observer.DiamondChanged += OnDiamondChanged;
        Observer.LoadDataComplete += ResetCache;
    }

    protected override void OnEnable() => ResetCache();

    protected override void Start()
    {
        if (IsDuplicate)
        {
            return;
        }

        popupUI ??= PopupController.Instance?.Get<PopupUI>();
        if (popupUI is not null)
        {
            goldBar ??= popupUI.goldBar;
            diamondBar ??= popupUI.diamondBar;
            goldTarget ??= popupUI.goldTarget;
            diamondTarget ??= popupUI.diamondTarget;
            currencyAmountText ??= popupUI.goldText;
            diamondAmountText ??= popupUI.diamondText;
        }

        _moneyCache.Text = currencyAmountText;
        _diamondCache.Text = diamondAmountText;
        ResetCache();
    }

    protected override void OnDestroy()
    {
        if (IsDuplicate)
        {
            return;
        }

        Observer.GoldChanged -= OnGoldChanged;
        Observer.DiamondChanged -= OnDiamondChanged;
        Observer.LoadDataComplete -= ResetCache;
    }

    private void ShowTopBar()
    {
        if (popupUI is { IsShown: false })
        {
            popupUI.Show(PopupAnimation.None);
        }
    }
}
