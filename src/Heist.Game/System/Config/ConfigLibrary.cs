using Heist.Engine;
using Heist.Engine.Assets;

namespace Heist.Game;

/// <summary>Every configuration table of the game, read from content/config.</summary>
public sealed class ConfigLibrary
{
    public const string Folder = "config";

    /// <summary>The running world's tables, read from its content on first use and kept in its registry.</summary>
    public static ConfigLibrary Current => For(World.Require());

    public static ConfigLibrary For(World world) => world.Services.GetOrAdd(static w => Load(w.Assets));

    public GameConfig Game { get; private init; } = new();

    public EnergyConfig Energy { get; private init; } = new();

    public LobbyConfig Lobby { get; private init; } = new();

    public LevelConfig Level { get; private init; } = new();

    public SpecialItemConfig SpecialItems { get; private init; } = new();

    public CarConfig Cars { get; private init; } = new();

    public MaskConfig Masks { get; private init; } = new();

    public MapConfig Map { get; private init; } = new();

    public SoundConfig Sounds { get; private init; } = new();

    public VisualEffectConfig VisualEffects { get; private init; } = new();

    /// <summary>The thief's opening line of a level.</summary>
    public DialogConfig OpeningDialog { get; private init; } = new();

    /// <summary>The thief's line when the gold target is met.</summary>
    public DialogConfig TargetDialog { get; private init; } = new();

    /// <summary>The thief's line, now and then, when loot goes into the car.</summary>
    public DialogConfig StealDialog { get; private init; } = new();

    /// <summary>The thief's line, now and then, when a special item goes into the car.</summary>
    public DialogConfig SpecialItemDialog { get; private init; } = new();

    public DailyRewardConfig DailyReward { get; private init; } = new();

    public LuckyConfig Lucky { get; private init; } = new();

    public TaskConfig Tasks { get; private init; } = new();

    public CollectionConfig Collections { get; private init; } = new();

    public FeatureConfig Features { get; private init; } = new();

    public RankConfig Ranks { get; private init; } = new();

    public ShopConfig Shop { get; private init; } = new();

    public BlackMarketConfig BlackMarket { get; private init; } = new();

    public SmallShopConfig SmallShop { get; private init; } = new();

    public NotificationConfig Notifications { get; private init; } = new();

    public FirebaseConfig Firebase { get; private init; } = new();

    public ServiceConfig Services { get; private init; } = new();

    public InternetConfig Internet { get; private init; } = new();

    public VibrationConfig Vibration { get; private init; } = new();

    public PopupConfig Popups { get; private init; } = new();

    public SpinConfig Spin { get; private init; } = new();

    public LocalizationMaterialConfig LocalizedMaterials { get; private init; } = new();

    /// <summary>Tables that fell back to their defaults, with the reason; empty when all were read.</summary>
    public IReadOnlyList<ConfigProblem> Problems { get; private init; } = [];

    /// <summary>Reads every table; a strict load also refuses members that a record does not have.</summary>
    public static ConfigLibrary Load(AssetStore assets, bool strict = false)
    {
        var reader = new ConfigReader(assets, strict);
        T Read<T>(string name) where T : class, new() => reader.Read<T>($"{Folder}/{name}.json");

        var library = new ConfigLibrary
        {
            Game = Read<GameConfig>("game"),
            Energy = Read<EnergyConfig>("energy"),
            Lobby = Read<LobbyConfig>("lobby"),
            Level = Read<LevelConfig>("level"),
            SpecialItems = Read<SpecialItemConfig>("special_items"),
            Cars = Read<CarConfig>("cars"),
            Masks = Read<MaskConfig>("masks"),
            Map = Read<MapConfig>("map"),
            Sounds = Read<SoundConfig>("sounds"),
            VisualEffects = Read<VisualEffectConfig>("visual_effects"),
            OpeningDialog = Read<DialogConfig>("dialog_opening"),
            TargetDialog = Read<DialogConfig>("dialog_target"),
            StealDialog = Read<DialogConfig>("dialog_steal"),
            SpecialItemDialog = Read<DialogConfig>("dialog_special_item"),
            DailyReward = Read<DailyRewardConfig>("daily_reward"),
            Lucky = Read<LuckyConfig>("lucky"),
            Tasks = Read<TaskConfig>("tasks"),
            Collections = Read<CollectionConfig>("collections"),
            Features = Read<FeatureConfig>("features"),
            Ranks = Read<RankConfig>("ranks"),
            Shop = Read<ShopConfig>("shop"),
            SmallShop = Read<SmallShopConfig>("small_shop"),
            Notifications = Read<NotificationConfig>("notifications"),
            Firebase = Read<FirebaseConfig>("firebase"),
            Services = Read<ServiceConfig>("services"),
            Internet = Read<InternetConfig>("internet"),
            Vibration = Read<VibrationConfig>("vibration"),
            Popups = Read<PopupConfig>("popups"),
            Spin = Read<SpinConfig>("spin"),
            LocalizedMaterials = Read<LocalizationMaterialConfig>("localized_materials"),
            Problems = reader.Problems,
        };
        library.Link();
        return library;
    }

    /// <summary>The shop and the black market list the loaded tables.</summary>
    private void Link()
    {
        BlackMarket.maskConfig = Masks;
        Shop.carConfig = Cars;
        Shop.maskConfig = Masks;
        Shop.specialItemConfig = SpecialItems;
        Shop.blackMarketConfig = BlackMarket;
    }
}
