using Heist.Engine;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// The whole persistent state of one player. The values that screens show change only through their
/// properties, which raise the matching <see cref="Observer"/> events and, for gold and diamonds, count
/// daily-task steps. Time stamps are UTC texts in the form of <see cref="Utility.DateTimeFormat"/>.
/// The save file's members follow the property order (see <see cref="PlayerDataJson"/>).
/// </summary>
public sealed partial class PlayerData
{
    private string _lastBackupData;
    private string _lastLoadData;
    private CollectionData? _collectionData;
    private bool _isFirstPlaying;
    private int _currentAreaIndex;
    private int _currentMapIndex;
    private int _currentEnergy;
    private int _currentGold;
    private int _currentDiamond;
    private ThiefMaskType _currentMask;
    private CarType _currentCar;
    private Inventory _inventory;
    private GameReward? _savingReward;
    private string _refillEnergyPoint;
    private int _currentDailyReward;
    private string _lastDailyRewardClaimed;
    private List<FeatureType> _showFeatures;
    private string? _playerName;
    private bool _buyLobbyFirstSlot;
    private bool _buyLobbySecondSlot;
    private string _startOnlineToday;
    private int _currentChip;
    private List<LuckyQuestData> _luckyQuestData;
    private double _todayOnlineTime;
    private bool _isDoneTutorialSpecialItem;
    private float _musicVolume;
    private float _soundVolume;
    private bool _vibrationState;
    private ThiefMaskType _playerAvatar;
    private MarketData _marketData;
    private string _lastRefreshMarket;
    private string _lastRefreshGold;
    private int _numberOfClaimGoldFree;
    private int _numberOfClaimGoldAds;
    private string _lastRefreshDiamond;
    private int _numberOfClaimDiamondFree;
    private int _numberOfClaimDiamondAds;
    private string _lastRefreshEnergy;
    private int _numberOfClaimEnergyFree;
    private int _numberOfClaimEnergyAds;
    private string _lastSpin;
    private string _timeRefreshDailyTask;
    private string _timeRefreshMissionTask;
    private List<TaskData>? _dailyTaskData;
    private List<TaskData>? _missionTaskData;
    private bool _isClaimDailyTaskBonus;
    private bool _isClaimMissionTaskBonus;
    private List<AreaType> _unlockedAreas;
    private List<MapName> _unlockedMaps;

    /// <summary>A new player's record.</summary>
    public PlayerData()
    {
        var now = Time.UtcNow;
        var smallest = Utility.ToTimeStamp(DateTime.MinValue);
        var yesterday = Utility.ToTimeStamp(now.AddDays(-1));
        _lastBackupData = smallest;
        _lastLoadData = smallest;
        _isFirstPlaying = true;
        _currentMask = ThiefMaskType.PaperBag;
        _currentCar = CarType.Van;
        _inventory = new Inventory();
        _refillEnergyPoint = Utility.ToTimeStamp(now);
        _currentDailyReward = 1;
        _lastDailyRewardClaimed = yesterday;
        _showFeatures = new();
        _startOnlineToday = yesterday;
        _luckyQuestData = new();
        _musicVolume = 1f;
        _soundVolume = 1f;
        _vibrationState = true;
        _playerAvatar = ThiefMaskType.PaperBag;
        _marketData = new MarketData();
        _lastRefreshMarket = yesterday;
        _lastRefreshGold = yesterday;
        _lastRefreshDiamond = yesterday;
        _lastRefreshEnergy = yesterday;
        _lastSpin = yesterday;
        _timeRefreshDailyTask = yesterday;
        _timeRefreshMissionTask = Utility.ToTimeStamp(now.AddDays(-3));
        _unlockedAreas = new();
        _unlockedMaps = new();
    }

    /// <summary>When the record was last copied to the cloud.</summary>
    public string LastBackupData { get => _lastBackupData; set => _lastBackupData = value; }

    /// <summary>When the record was last loaded from the cloud.</summary>
    public string LastLoadData { get => _lastLoadData; set => _lastLoadData = value; }

    /// <summary>None until the collection controller creates it.</summary>
    public CollectionData? CollectionData { get => _collectionData; set => _collectionData = value; }

    public bool IsFirstPlaying { get => _isFirstPlaying; set => _isFirstPlaying = value; }

    public int CurrentAreaIndex { get => _currentAreaIndex; set => _currentAreaIndex = value; }

    /// <summary>The newest playable map of the area: 0 is the tutorial level, k the area's k-th map.</summary>
    public int CurrentMapIndex { get => _currentMapIndex; set => _currentMapIndex = NotNegative(value); }

    /// <summary>
    /// Raises <see cref="Observer.EnergyChanged"/> with the full difference; a drop from the ceiling starts
    /// the refill clock; stores at least 0, with no upper bound; raises <see cref="Observer.EnergyChangedDone"/>.
    /// </summary>
    public int CurrentEnergy
    {
        get => _currentEnergy;
        set
        {
            Observer.EnergyChanged.Raise(value - _currentEnergy);
            if (value < _currentEnergy && World.Current?.Services.Find<IEnergyCeiling>() is { } ceiling && _currentEnergy == ceiling.MaxEnergy)
            {
                _refillEnergyPoint = Utility.ToTimeStamp(Time.UtcNow.AddMinutes(ceiling.EnergyRefillMinute));
            }

            _currentEnergy = NotNegative(value);
            Observer.EnergyChangedDone.Raise();
        }
    }

    public int CurrentGold
    {
        get => _currentGold;
        set
        {
            CountCurrencyStep(_currentGold, value, TaskMissionType.CollectGold, TaskMissionType.SpendGold);
            Observer.GoldChanged.Raise(value - _currentGold);
            _currentGold = value;
            Observer.GoldChangedDone.Raise();
        }
    }

    public int CurrentDiamond
    {
        get => _currentDiamond;
        set
        {
            CountCurrencyStep(_currentDiamond, value, TaskMissionType.CollectDiamond, TaskMissionType.SpendDiamond);
            Observer.DiamondChanged.Raise(value - _currentDiamond);
            _currentDiamond = value;
            Observer.DiamondChangedDone.Raise();
        }
    }

    public ThiefMaskType CurrentMask
    {
        get => _currentMask;
        set
        {
            _currentMask = value;
            Observer.MaskChanged.Raise();
        }
    }

    public CarType CurrentCar
    {
        get => _currentCar;
        set
        {
            _currentCar = value;
            Observer.CarChanged.Raise();
        }
    }

    public Inventory Inventory { get => _inventory; set => _inventory = value; }

    /// <summary>The reward that the reward screen still has to pay; none when nothing is pending.</summary>
    public GameReward? SavingReward { get => _savingReward; set => _savingReward = value; }

    /// <summary>When the next energy point is due.</summary>
    public string RefillEnergyPoint { get => _refillEnergyPoint; set => _refillEnergyPoint = value; }

    /// <summary>Day number of the next daily reward.</summary>
    public int CurrentDailyReward { get => _currentDailyReward; set => _currentDailyReward = value; }

    public string LastDailyRewardClaimed { get => _lastDailyRewardClaimed; set => _lastDailyRewardClaimed = value; }

    /// <summary>Features already announced and unlocked.</summary>
    public List<FeatureType> ShowFeatures { get => _showFeatures; set => _showFeatures = value; }

    /// <summary>Leaderboard name; none until the online services give one.</summary>
    public string? PlayerName { get => _playerName; set => _playerName = value; }

    public bool BuyLobbyFirstSlot { get => _buyLobbyFirstSlot; set => _buyLobbyFirstSlot = value; }

    public bool BuyLobbySecondSlot { get => _buyLobbySecondSlot; set => _buyLobbySecondSlot = value; }

    /// <summary>Start of the first run of the current UTC day.</summary>
    public string StartOnlineToday { get => _startOnlineToday; set => _startOnlineToday = value; }

    public int CurrentChip
    {
        get => _currentChip;
        set
        {
            _currentChip = value;
            Observer.ChipChangedDone.Raise();
        }
    }

    public List<LuckyQuestData> LuckyQuestData { get => _luckyQuestData; set => _luckyQuestData = value; }

    /// <summary>Seconds played today.</summary>
    public double TodayOnlineTime { get => _todayOnlineTime; set => _todayOnlineTime = value; }

    public bool IsDoneTutorialSpecialItem { get => _isDoneTutorialSpecialItem; set => _isDoneTutorialSpecialItem = value; }

    /// <summary>0 to 1.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = value;
            Observer.MusicChanged.Raise();
        }
    }

    /// <summary>0 to 1.</summary>
    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = value;
            Observer.SoundChanged.Raise();
        }
    }

    public bool VibrationState
    {
        get => _vibrationState;
        set
        {
            _vibrationState = value;
            Observer.VibrationChanged.Raise();
        }
    }

    /// <summary>The avatar sent with leaderboard scores.</summary>
    public ThiefMaskType PlayerAvatar { get => _playerAvatar; set => _playerAvatar = value; }

    /// <summary>When the black market was last generated.</summary>
    public string LastRefreshMarket { get => _lastRefreshMarket; set => _lastRefreshMarket = value; }

    public MarketData MarketData { get => _marketData; set => _marketData = value; }

    public string LastRefreshGold { get => _lastRefreshGold; set => _lastRefreshGold = value; }

    public int NumberOfClaimGoldFree
    {
        get => _numberOfClaimGoldFree;
        set => StoreClaims(ref _numberOfClaimGoldFree, value, Observer.NumberOfClaimGoldChanged);
    }

    public int NumberOfClaimGoldAds
    {
        get => _numberOfClaimGoldAds;
        set => StoreClaims(ref _numberOfClaimGoldAds, value, Observer.NumberOfClaimGoldChanged);
    }

    public string LastRefreshDiamond { get => _lastRefreshDiamond; set => _lastRefreshDiamond = value; }

    public int NumberOfClaimDiamondFree
    {
        get => _numberOfClaimDiamondFree;
        set => StoreClaims(ref _numberOfClaimDiamondFree, value, Observer.NumberOfClaimDiamondChanged);
    }

    public int NumberOfClaimDiamondAds
    {
        get => _numberOfClaimDiamondAds;
        set => StoreClaims(ref _numberOfClaimDiamondAds, value, Observer.NumberOfClaimDiamondChanged);
    }

    public string LastRefreshEnergy { get => _lastRefreshEnergy; set => _lastRefreshEnergy = value; }

    public int NumberOfClaimEnergyFree
    {
        get => _numberOfClaimEnergyFree;
        set => StoreClaims(ref _numberOfClaimEnergyFree, value, Observer.NumberOfClaimEnergyChanged);
    }

    public int NumberOfClaimEnergyAds
    {
        get => _numberOfClaimEnergyAds;
        set => StoreClaims(ref _numberOfClaimEnergyAds, value, Observer.NumberOfClaimEnergyChanged);
    }

    public string LastSpin { get => _lastSpin; set => _lastSpin = value; }

    /// <summary>When the daily tasks were last built.</summary>
    public string TimeRefreshDailyTask { get => _timeRefreshDailyTask; set => _timeRefreshDailyTask = value; }

    /// <summary>When the missions were last built.</summary>
    public string TimeRefreshMissionTask { get => _timeRefreshMissionTask; set => _timeRefreshMissionTask = value; }

    /// <summary>None until the task controller builds the day's list.</summary>
    public List<TaskData>? DailyTaskData { get => _dailyTaskData; set => _dailyTaskData = value; }

    public List<TaskData>? MissionTaskData { get => _missionTaskData; set => _missionTaskData = value; }

    public bool IsClaimDailyTaskBonus { get => _isClaimDailyTaskBonus; set => _isClaimDailyTaskBonus = value; }

    public bool IsClaimMissionTaskBonus { get => _isClaimMissionTaskBonus; set => _isClaimMissionTaskBonus = value; }

    public List<AreaType> UnlockedAreas { get => _unlockedAreas; set => _unlockedAreas = value; }

    /// <summary>Maps already won as the newest map.</summary>
    public List<MapName> UnlockedMaps { get => _unlockedMaps; set => _unlockedMaps = value; }

    private static int NotNegative(int value) => Math.Max(value, 0);

    private static void CountCurrencyStep(int old, int value, TaskMissionType collect, TaskMissionType spend)
    {
        if (value > old)
        {
            TaskCounting.Count(collect, value - old);
        }
        else
        {
            TaskCounting.Count(spend, old - value);
        }
    }

    private static void StoreClaims(ref int field, int value, Action? changed)
    {
        field = NotNegative(value);
        changed.Raise();
    }
}
