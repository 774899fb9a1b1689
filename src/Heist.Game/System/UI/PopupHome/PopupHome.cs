/*
 * Drives the home screen from the player record, the configs and Observer events. BeforeShow sets
 * up the menu, the carousel and the feature buttons, then opens a waiting reward. SetupMap fills
 * the carousel, whose SelectionChanged runs OnMapSelected; that publishes the choice to
 * WorldController and updates Play, and OnClickStart passes the chosen area and map to PopupLobby.
 * SetupMap has to succeed first, since selection and start both give up while _currentAreaData is
 * null. The quick-equip panel is rebuilt for a tab and refreshed in place when the mask or car
 * changes.
 */
using System.Globalization;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The screen between levels: the selected area's maps in a carousel (black with a lock until reached),
/// Play for the selected map, the four feature buttons (enabled once announced) with their dots, the
/// slide-out menu and the quick-equip panel. Every show reopens the reward screen while a reward waits.
///
/// Life cycle: creation hides the shortcut panel's close button; the first frame writes the disabled
/// feature buttons' messages; enable follows the mask, car, task, feature and area events; disable stops.
/// </summary>
public sealed class PopupHome : Popup
{
    public const float SlideSeconds = 0.2f;
    public const float MenuSeconds = 0.5f;
    public const float GoToMapDelay = 0.5f;

    /// <summary>The notice of a locked feature button; "{value}" is the map whose win unlocks it.</summary>
    public const string UnlockLevelTerm = "Unlock level {value}";

    public List<HomeAreaBackground> homeAreaBackgrounds = new();
    public Carousel? carousel;
    public RectTransform? mapContent;
    public Template? homeMapItemPrefab;
    public MapConfig mapConfig = ConfigLibrary.Current.Map;
    public CustomButton? btnPreviousMap;
    public CustomButton? btnNextMap;
    /// <summary>
    /// The shortcut panel slides between this hidden height and shortcutMaxY, which is 0 unless
    /// set.
    /// </summary>
    public float shortcutMinY = -300f;
    public float shortcutMaxY;
    public RectTransform? skinShortcut;
    public RectTransform? shortcutContent;
    public Template? homeShortcutItemPrefab;
    public CustomButton? btnHideShortcut;
    public List<HomeTabItem> homeTabItems = new();
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;
    public CarConfig carConfig = ConfigLibrary.Current.Cars;
    public CustomButton? btnPlay;
    public Label? playText;
    public RectTransform? topRightMenu;
    public Vector3 closeMenuPosition = new(-65f, -160f, 0f);
    public Vector3 openMenuPosition = new(-850f, -160f, 0f);
    public CustomButton? btnShop;
    public CustomButton? btnTask;
    public CustomButton? btnCollection;
    public CustomButton? btnLucky;
    public GameObject? shopNotifyGo;
    public GameObject? taskNotifyGo;
    public GameObject? luckyNotifyGo;
    public Template? featurePrefab;
    public List<HomeFeature> homeFeatures = new();
    public FeatureConfig featureConfig = ConfigLibrary.Current.Features;

    /// <summary>
    /// Holds the items spawned for the current tab. It must be emptied together with the pooled
    /// children, or Refresh would reach items already returned to the pool.
    /// </summary>
    private readonly List<HomeShortcutItem> _homeShortcutItems = new();
    /// <summary>
    /// Changes only when a slide completes. A press during the slide still reads the old value and
    /// so asks for the same direction again.
    /// </summary>
    private bool _isMenuOpen = true;
    private AreaData? _currentAreaData;
    private MapData? _currentMapData;
    /// <summary>
    /// A panel number from 0, whereas WorldController.CurrentSelectedMapIndex and
    /// HomeMapItem.MapIndex count from 1.
    /// </summary>
    private int _lastSelectedPanel;
    private HomeMapItem? _currentHomeMapItem;
    private HomeShortcutTabType _currentHomeShortcutTabType = HomeShortcutTabType.Mask;
    /// <summary>
    /// The value -1 matches no valid area, so the first successful SetupMap treats its area as
    /// newly shown.
    /// </summary>
    private int _shownArea = -1;

    public int LastSelectedPanel => _lastSelectedPanel;

    public MapData? CurrentMapData => _currentMapData;

    public bool IsMenuOpen => _isMenuOpen;

    public override void BeforeShow()
    {
        base.BeforeShow();
        PopupController.Instance?.Show<PopupUI>(PopupAnimation.None);
        SetupTopRightMenu();
        SetupMap();
        SetupButtons();
        // Checked last, so the home screen is already filled in when the reward screen opens. A
        // saved reward that is not ready stays in the record untouched.
        if (Data.PlayerData.SavingReward is { } reward && reward.IsRewardReady())
        {
            OpenReward(reward);
        }
    }

    /// <summary>
    /// Runs on each show and whenever the current area changes. The checks come before anything is
    /// cleared, so a bad area index or a missing prefab logs an error and leaves the previous maps
    /// standing.
    /// </summary>
    public void SetupMap()
    {
        var area = WorldController.CurrentSelectedAreaIndex;
        if (area < 0 || area >= mapConfig.areaData.Count || mapContent is null || homeMapItemPrefab is null)
        {
            Log.Error($"The home screen cannot show area {area}.");
            return;
        }

        _currentAreaData = mapConfig.GetAreaData(area);
        foreach (var background in homeAreaBackgrounds)
        {
            background.Setup(area);
        }

        // Old maps must go before new ones are spawned: OnMapSelected uses the panel number as the
        // index into the area's map data, and leftovers would shift it.
        Utility.ClearPooledChildren(mapContent);
        var pool = World.Pool;
        for (var i = 0; i < _currentAreaData.mapData.Count; i++)
        {
            var go = pool.SpawnLocal(homeMapItemPrefab, mapContent);
            // Panel 0 becomes map 1. With CurrentMapIndex at 3, panels 0 to 2 show open and panel
            // 3, which is map 4, shows locked.
            go.GetComponent<HomeMapItem>()?.Setup(_currentAreaData.mapData[i], i + 1);
        }

        // A newly shown area (the first one, or another chosen on the world screen) starts on its newest map.
        if (area != _shownArea)
        {
            _shownArea = area;
            _lastSelectedPanel = NewestPanel();
        }

        if (carousel is not null)
        {
            // When the same area is shown again, _lastSelectedPanel still holds the player's last
            // choice, so the carousel starts there and not on the newest map.
            carousel.StartingPanel = _lastSelectedPanel;
            carousel.Rebuild();
        }
    }

    public void OnMapSelected()
    {
        // An empty carousel has no panel to index, so it leaves the previous selection unchanged.
        if (carousel is null || _currentAreaData is null || carousel.PanelCount == 0)
        {
            return;
        }

        var panel = carousel.SelectedPanel;
        // Selecting panel 2 publishes map 3. This and _currentHomeMapItem must be set before
        // SetupButtonPlay, which reads both.
        WorldController.CurrentSelectedMapIndex = panel + 1;
        _lastSelectedPanel = panel;
        _currentMapData = _currentAreaData.GetMapData(panel);
        _currentHomeMapItem = carousel.Panels[panel].GetComponent<HomeMapItem>();
        SetupButtonPlay();
        // The arrows hide at the ends: of 5 panels, panel 0 hides Previous and panel 4 hides Next,
        // since 4 + 1 equals the count. A single panel hides both.
        btnPreviousMap?.GameObject.SetActive(panel != 0);
        btnNextMap?.GameObject.SetActive(panel + 1 != carousel.PanelCount);
    }

    public void SetupButtonPlay()
    {
        if (btnPlay is not null)
        {
            // With CurrentMapIndex at 3, maps 1 to 3 can be played and map 4 cannot.
            btnPlay.interactable = Data.PlayerData.CurrentMapIndex >= WorldController.CurrentSelectedMapIndex;
        }

        if (playText is not null)
        {
            playText.Text = ScreenKit.Text(World, "Play Map {value}", (_currentHomeMapItem?.MapIndex ?? 0).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// PopupFeature calls this after a short delay when the last win unlocked a map.
    /// </summary>
    public void GoToCurrentMap() => carousel?.GoToPanel(NewestPanel());

    public void SetupButtons()
    {
        var record = Data.PlayerData;
        SetupFeature(btnShop, shopNotifyGo, FeatureType.Shop, () => ShopController.Instance?.HasShopNotify() == true);
        SetupFeature(btnTask, taskNotifyGo, FeatureType.Task, () => TaskController.Instance?.HasTaskNotify() == true);
        // Collection has no dot. The ?. on a null dot skips its argument as well, so this function
        // is not run.
        SetupFeature(btnCollection, null, FeatureType.Collection, static () => false);
        SetupFeature(btnLucky, luckyNotifyGo, FeatureType.Lucky, () => LuckyController.Instance?.HasLuckyNotify() == true);

        void SetupFeature(CustomButton? button, GameObject? dot, FeatureType type, Func<bool> hasNotify)
        {
            var unlocked = record.IsUnlockFeature(type);
            if (button is not null)
            {
                button.interactable = unlocked;
            }

            // The check is passed as a function so that && asks the controller only once the
            // feature is unlocked. A missing controller compares as not true and gives no dot.
            dot?.SetActive(unlocked && hasNotify());
        }
    }

    /// <summary>
    /// Called once from Start, because the texts depend on the config and not on progress. A
    /// feature with levelUnlock 5 gets the value "5" for its notice; one without a config entry
    /// leaves its button's content as it was.
    /// </summary>
    public void SetupDisableContentButtons()
    {
        SetMessage(btnShop, FeatureType.Shop);
        SetMessage(btnTask, FeatureType.Task);
        SetMessage(btnCollection, FeatureType.Collection);
        SetMessage(btnLucky, FeatureType.Lucky);

        void SetMessage(CustomButton? button, FeatureType type)
        {
            if (button is not null && featureConfig.GetFeatureItemData(type) is { } feature)
            {
                button.disablePressContent = new NoticeText(UnlockLevelTerm, feature.levelUnlock.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// No completion action is needed, as the menu only moves to where _isMenuOpen already says it
    /// belongs.
    /// </summary>
    public void SetupTopRightMenu() => MoveMenu(_isMenuOpen ? openMenuPosition : closeMenuPosition, null);

    /// <summary>
    /// Handles the event PopupFeature raises on its button press. Without a matching HomeFeature, a
    /// prefab or a canvas there is no flight.
    /// </summary>
    public void UnlockFeature(FeatureItemData featureItemData)
    {
        var target = homeFeatures.Find(f => f.featureType == featureItemData.type);
        var controller = PopupController.Instance;
        if (target is null || featurePrefab is null || controller?.canvasTransform is not { } canvas)
        {
            return;
        }

        var go = World.Pool.SpawnLocal(featurePrefab, canvas);
        // The target position is read once at the start, so the icon does not follow a button that
        // moves. SetupButtons waits for the landing, so the button becomes enabled as the icon
        // arrives.
        go.GetComponent<Feature>()?.Spawn(featureItemData, target.Transform.Position, () =>
        {
            SetupButtons();
            target.Transform.PunchScale(new Vector3(0.5f), 0.2f, 2).SetTarget(this);
            VisualEffectsController.Instance?.SpawnEffect(EffectName.SparkleFeature, Vector3.Zero, target.Transform, 1f);
        });
    }

    /// <summary>
    /// Serves both the mask and the car event: it redraws the existing items, which moves the
    /// selected mark without respawning them.
    /// </summary>
    public void Refresh()
    {
        foreach (var item in _homeShortcutItems)
        {
            item.Refresh();
        }
    }

    public void OnChangeTab(HomeShortcutTabType type)
    {
        // Stored before the guard, so that reopening the panel returns to the tab last chosen.
        _currentHomeShortcutTabType = type;
        if (shortcutContent is null || homeShortcutItemPrefab is null)
        {
            return;
        }

        Utility.ClearPooledChildren(shortcutContent);
        _homeShortcutItems.Clear();
        foreach (var tab in homeTabItems)
        {
            tab.Setup(this, type);
        }

        var inventory = Data.PlayerData.Inventory;
        if (type == HomeShortcutTabType.Mask)
        {
            foreach (var mask in inventory.MaskData)
            {
                // An owned mask without an entry in the config is skipped, as is such a car below.
                if (maskConfig.GetGameplayMaskData(mask.type) is { } data)
                {
                    SpawnShortcut()?.Setup(this, data);
                }
            }
        }
        else
        {
            foreach (var car in inventory.CarData)
            {
                if (carConfig.GetGameplayCarData(car.type) is { } data)
                {
                    SpawnShortcut()?.Setup(this, data);
                }
            }
        }
    }

    public void OnClickStart()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var lobby = PopupController.Instance?.Get<PopupLobby>();
        if (lobby is null || _currentAreaData is null || _currentMapData is null)
        {
            Log.Warning("There is no lobby or no selected map to play.");
            return;
        }

        // The lobby receives its area and map before Refresh, so it never refreshes with the
        // previous choice; the show follows a frame later.
        lobby.AreaData = _currentAreaData;
        lobby.MapData = _currentMapData;
        lobby.Refresh();
        StartRoutine(Utility.WaitAFrame(() => PopupController.Instance?.Show<PopupLobby>(PopupAnimation.ScaleFade)));
    }

    public void OnClickNextMap()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        SetupNextMap();
    }

    public void OnClickPreviousMap()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        SetupPreviousMap();
    }

    public void SetupNextMap() => carousel?.Next();

    public void SetupPreviousMap() => carousel?.Previous();

    public void OnClickTopRightMenu()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var open = !_isMenuOpen;
        // The new state is recorded in the completion action. If topRightMenu is missing, MoveMenu
        // returns without calling it and the state stays as it was.
        MoveMenu(open ? openMenuPosition : closeMenuPosition, () => _isMenuOpen = open);
    }

    public void OnClickShortcutMask()
    {
        GameSounds.PlayFX(SoundName.ClickButton);

        // The panel covers Play: a notice raised there must not stay over it.
        PopupController.Instance?.ClearNotice();
        if (skinShortcut is not null)
        {
            // The close button appears only when the slide has ended, so the panel cannot be
            // closed through it halfway up.
            skinShortcut.AnchorPosY(shortcutMaxY, SlideSeconds).From(shortcutMinY).SetEase(Ease.Linear).SetTarget(this)
                .OnComplete(() => btnHideShortcut?.GameObject.SetActive(true));
        }

        OnChangeTab(_currentHomeShortcutTabType);
    }

    public void OnClickHideShortcut()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // Hidden at once, not after the slide, so a second press cannot restart the animation from
        // the top.
        btnHideShortcut?.GameObject.SetActive(false);
        skinShortcut?.AnchorPosY(shortcutMinY, SlideSeconds).From(shortcutMaxY).SetEase(Ease.Linear).SetTarget(this);
    }

    public void OnClickSetting() => Click(() => ScreenLinks.Open("PopupSetting", PopupAnimation.ScaleFade));

    public void OnClickWorld() => Click(() => ScreenLinks.Open("PopupWorld", PopupAnimation.ScaleFade));

    public void OnClickDailyReward() => Click(() => ScreenLinks.Open("PopupDailyReward", PopupAnimation.None));

    public void OnClickShop() => Click(() => ScreenLinks.Open("PopupShop", PopupAnimation.ScaleFade));

    public void OnClickLucky()
    {
        // Comes before the click opens PopupLucky, so the popups are saved while that screen has
        // not yet been opened from here.
        PopupController.Instance?.SavePopups();
        Click(() => ScreenLinks.Open("PopupLucky", PopupAnimation.ScaleFade));
    }

    public void OnClickTasks() => Click(() => ScreenLinks.Open("PopupTask", PopupAnimation.ScaleFade));

    public void OnClickCollection() => Click(() => ScreenLinks.Open("PopupCollection", PopupAnimation.ScaleFade));

    public void OnClickRank()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        // A missing ServicesController counts as not signed in, so the player gets the notice and
        // not the ranking.
        if (ServicesController.Instance?.GoogleSignInUser is not null)
        {
            ScreenLinks.Open("PopupRank", PopupAnimation.ScaleFade);
        }
        else
        {
            Observer.Notify.Raise("Sign in with Google to use this feature", new Vector3(0f, 0f, 100f));
        }
    }

    public void OnClickEquipment() => Click(() => ScreenLinks.Open("PopupInventory", PopupAnimation.ScaleFade));

    protected override void Awake()
    {
        base.Awake();
        btnHideShortcut?.GameObject.SetActive(false);
        // Added in Awake, not OnEnable, so that showing the screen again does not add a second
        // handler.
        carousel?.SelectionChanged.Add(_ => OnMapSelected());
    }

    protected override void Start() => SetupDisableContentButtons();

    /// <summary>
    /// Each subscription here needs its counterpart in OnDisable. Without it, a hidden screen would
    /// keep reacting and the next enable would subscribe it twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.MaskChanged += Refresh;
        Observer.CarChanged += Refresh;
        Observer.DoneTask += SetupButtons;
        Observer.UnlockFeature += UnlockFeature;
        Observer.CurrentAreaChanged += SetupMap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.MaskChanged -= Refresh;
        Observer.CarChanged -= Refresh;
        Observer.DoneTask -= SetupButtons;
        Observer.UnlockFeature -= UnlockFeature;
        Observer.CurrentAreaChanged -= SetupMap;
    }

    private static void OpenReward(GameReward reward)
    {
        if (PopupController.Instance?.Get<PopupReward>() is { } screen)
        {
            // The reward is handed over before the show, so the screen has its content when it
            // opens.
            screen.Setup(reward);
            PopupController.Instance.Show<PopupReward>(PopupAnimation.FadeOnly);
        }
    }

    private static void Click(Action open)
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        open();
    }

    /// <summary>The carousel panel of the newest map reached, within the area's maps.</summary>
    private int NewestPanel()
    {
        var count = _currentAreaData?.mapData.Count ?? 0;
        // In an area of 5 maps, CurrentMapIndex 3 gives panel 2, 8 gives 4 and 0 gives 0. The
        // inner Max covers an empty area, where count - 1 is -1 and Math.Clamp would throw because
        // its upper bound lies below its lower one.
        return Math.Clamp(Data.PlayerData.CurrentMapIndex - 1, 0, Math.Max(0, count - 1));
    }

    private void MoveMenu(Vector3 position, Action? done)
    {
        if (topRightMenu is null)
        {
            return;
        }

        topRightMenu.AnchorPos3D(position, MenuSeconds).SetTarget(this).OnComplete(() => done?.Invoke());
    }

    /// <summary>
    /// Items are spawned through here so that they also enter the list Refresh walks. The result is
    /// null when no item could be spawned, hence the ?. at the callers.
    /// </summary>
    private HomeShortcutItem? SpawnShortcut()
    {
        var item = Utility.SpawnPooled<HomeShortcutItem>(homeShortcutItemPrefab, shortcutContent);
        if (item is not null)
        {
            _homeShortcutItems.Add(item);
        }

        return item;
    }
}
