using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The energy counter of the top bar, shown as the energy over a fixed 30. A gain flies icons (see
/// <see cref="CounterHandler{T}"/>) unless <see cref="DisableGenerate"/> is set, as the refill does
/// while it adds its points: then the counter counts up one point at a time without icons or sound.
/// A loss counts down; a change of nothing plays nothing.
///
/// Life cycle: the first frame takes its canvas's sorting order and the top bar's parts that the
/// layout left empty, and subscribes to the energy and load events; the first frame, every enable and
/// every cloud load re-read the shown energy from the record; the destroy hook unsubscribes.
/// </summary>
public sealed class EnergyHandler : CounterHandler<EnergyHandler>, IEnergyRefillCounter
{
    public const string Format = "{0}/<color=\"yellow\">30";

    public Transform? energyBar;
    public Transform? energyTarget;
    public Template? energyPrefab;
    public Label? energyText;

    private readonly ShownNumber _energyCache = new(Format);
    private int _canvasOrderInLayer;
    private bool _disableGenerate;
    private bool _subscribed;

    public bool DisableGenerate
    {
        get => _disableGenerate;
        set => _disableGenerate = value;
    }

    /// <summary>The energy the counter shows.</summary>
    public int EnergyShown => _energyCache.Value;

    protected override int TrailOrder => _canvasOrderInLayer;

    public void OnEnergyChanged(int amount)
    {
        if (amount < 0)
        {
            DecreaseEnergy(-amount);
        }
        else if (amount > 0)
        {
            IncreaseEnergy(amount);
        }
    }

    public void IncreaseEnergy(int amount)
    {
        if (_disableGenerate)
        {
            IncreaseEnergyWithoutGenerate(amount);
        }
        else
        {
            GenerateEnergy(amount, energyPrefab, energyTarget, energyText, energyBar);
        }
    }

    public void DecreaseEnergy(int moneyAmount) => PlayLoss(moneyAmount, _energyCache);

    public void IncreaseEnergyWithoutGenerate(int amount) => PlayCountUp(amount, _energyCache);

    public void GenerateEnergy(int moneyAmount, Template? resource, Transform? target, Label? textUI, Transform? shakeTarget)
    {
        _energyCache.Text = textUI ?? _energyCache.Text;
        PlayGain(CounterSplit.ForEnergy(moneyAmount), resource, target, _energyCache, shakeTarget, EffectName.SparkleEnergy);
    }

    public void SetEnergyTarget(Transform target) => energyTarget = target;

    public void ResetCache() => _energyCache.Set(Data.PlayerData.CurrentEnergy);

    public void UpdateEnergyText() => _energyCache.Rewrite();

    protected override void OnEnable() => ResetCache();

    protected override void Start()
    {
        if (IsDuplicate)
        {
            return;
        }

        _canvasOrderInLayer = GetComponentInParent<Canvas>()?.SortingOrder ?? 0;
        if (PopupController.Instance?.Get<PopupUI>() is { } popupUI)
        {
            energyBar ??= popupUI.energyBar;
            energyTarget ??= popupUI.energyTarget;
            energyText ??= popupUI.energyText;
        }

        _energyCache.Text = energyText;
        Observer.EnergyChanged += OnEnergyChanged;
        Observer.LoadDataComplete += ResetCache;
        _subscribed = true;
        ResetCache();
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            Observer.EnergyChanged -= OnEnergyChanged;
            Observer.LoadDataComplete -= ResetCache;
        }
    }
}
