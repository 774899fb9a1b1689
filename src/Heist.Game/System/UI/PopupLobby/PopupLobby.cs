using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The screen between the home screen's Play and the level: titles, the map's picture and play time,
/// the owned items and the equipment slots. Play (enabled while the energy covers a play) clears the
/// bought slots and runs the curtain, behind which the level is built and then started with the
/// equipped items. Runs the lobby's half of the special-item tutorial.
///
/// Life cycle: the first frame finds the curtain; enable follows <see cref="Observer.EnergyChangedDone"/>
/// and disable stops.
/// </summary>
public sealed class PopupLobby : Popup
{
    public const float TutorialFadeSeconds = 0.5f;

    /// <summary>Told at Play when the map has no level to play.</summary>
    public const string MissingLevelNotice = "This map is not ready to play yet.";

    public LobbyInventory? lobbyInventory;
    public LobbyEquipmentSlots? lobbyEquipmentSlots;
    public Label? stageTitle;
    public Label? timeText;
    public Image? mapIcon;
    public Label? mapTitle;
    public CustomButton? btnPlay;
    public CustomButton? btnHide;
    public GameConfig gameConfig = ConfigLibrary.Current.Game;
    public MapConfig mapConfig = ConfigLibrary.Current.Map;

    private AreaData? _areaData;
    private MapData? _mapData;
    /// <summary>
    /// Stays null until Start has run, or if no transition was found then; OnClickPlay looks it up
    /// again in that case.
    /// </summary>
    private PopupTransition? _popupTransition;

    public AreaData? AreaData
    {
        get => _areaData;
        set => _areaData = value;
    }

    public MapData? MapData
    {
        get => _mapData;
        set => _mapData = value;
    }

    /// <summary>The level number the map plays: its place in the area, from 1.</summary>
    private int LevelIndex => _mapData is null ? 0 : mapConfig.GetMapLevelIndex(_mapData.mapName) + 1;

    public void Setup(AreaData areaData, MapData mapData)
    {
        _areaData = areaData;
        _mapData = mapData;
        Refresh();
    }

    public void Refresh()
    {
        // Both are needed for the titles, so Setup has to come before any refresh.
        if (_areaData is null || _mapData is null)
        {
            Log.Error("The lobby was refreshed without an area and a map.");
            return;
        }

        SetupTitles(_areaData, _mapData);
        SetupButtonPlay();
        // The list and the slots are rebuilt together: the list shows full counts again while the
        // slots start empty, so no item is counted twice.
        lobbyInventory?.Setup(this);
        lobbyEquipmentSlots?.Setup(this);
        if (Data.PlayerData.IsTutorialSpecialItem())
        {
            // Comes last, because the tutorial looks at the rows just built to choose its first
            // target.
            OnTutorial();
        }
    }

    public void SetupButtonPlay()
    {
        if (btnPlay is not null)
        {
            btnPlay.interactable = Data.PlayerData.CurrentEnergy >= gameConfig.playEnergyCost;
        }
    }

    public void OnClickPlay()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var record = Data.PlayerData;
        if (record.CurrentEnergy < gameConfig.playEnergyCost)
        {
            return;
        }

        var area = WorldController.CurrentSelectedAreaIndex;
        var level = LevelIndex;
        var controller = PopupController.Instance;
        // The missing document is logged when first looked for; the player is told and nothing is spent.
        if (LevelDocuments.For(World).Find(area, level) is null)
        {
            controller?.SpawnNotifyText(MissingLevelNotice, (container ?? Transform).Position);
            return;
        }

        record.BuyLobbyFirstSlot = false;
        record.BuyLobbySecondSlot = false;
        if (record.IsTutorialSpecialItem() && btnPlay is not null && container is not null)
        {
            controller?.BringBack(btnPlay.GameObject, container);
            controller?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        }

        var items = lobbyEquipmentSlots?.GetListSpecialItem() ?? new List<SpecialItemType>();
        var transition = _popupTransition ?? controller?.Get<PopupTransition>();
        if (transition is null)
        {
            Log.Error("There is no transition screen: the level starts at once.");
            Prepare(area, level);
            Complete(items);
            return;
        }

        transition.ActiveTransition(() => Prepare(area, level), () => Complete(items));
    }

    public void OnClickHide()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    /// <summary>Darkens the screen, then points at the first owned item; with none, straight at Play.</summary>
    public void OnTutorial()
    {
        var controller = PopupController.Instance;
        controller?.SetBlockUIState(true, BlockType.Black, false, TutorialFadeSeconds, () =>
        {
            // Checked inside the callback, so the choice follows the rows present when it runs. An
            // empty list has nothing to equip, and the hand goes straight to Play.
            if (lobbyInventory is { Items.Count: > 0 })
            {
                lobbyInventory.OnTutorial();
            }
            else
            {
                PointAtPlay();
            }
        });
    }

    public void OnTutorialNextStep()
    {
        // The item row goes back into its list before Play is lifted, so the two are not in front
        // together.
        lobbyInventory?.BringBackItem();
        PointAtPlay();
    }

    protected override void Start() => _popupTransition = PopupController.Instance?.Get<PopupTransition>();

    protected override void Awake()
    {
        base.Awake();
        btnPlay?.onClick.Add(OnClickPlay);
        btnHide?.onClick.Add(OnClickHide);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.EnergyChangedDone += SetupButtonPlay;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with the subscription in OnEnable; without it each reopening would add another
        // handler, and the event would keep a hidden lobby referenced.
        Observer.EnergyChangedDone -= SetupButtonPlay;
    }

    private static void Prepare(int area, int level)
    {
        // The game manager takes precedence; the level controller prepares the level only when
        // there is no manager.
        if (GameManager.Instance is { } manager)
        {
            manager.PrepareLevel(area, level);
        }
        else
        {
            LevelController.Instance?.PrepareLevel(area, level);
        }
    }

    private static void Complete(List<SpecialItemType> items)
    {
        GameManager.Instance?.StartGame(items);
        PopupController.Instance?.SetTargetUI(false, TargetUIType.FrameAndHand, null, 0f);
    }

    private void PointAtPlay()
    {
        if (btnPlay is null || PopupController.Instance is not { } controller)
        {
            return;
        }

        controller.BringToFront(btnPlay.GameObject);
        controller.SetTargetUI(true, TargetUIType.FrameAndHand, btnPlay.RectTransform, 0f);
    }

    private void SetupTitles(AreaData area, MapData map)
    {
        var document = LevelDocuments.For(World).Find(WorldController.CurrentSelectedAreaIndex, LevelIndex);
        if (stageTitle is not null)
        {
            var stage = (mapConfig.GetAreaIndex(area.type) + 1).ToString(CultureInfo.InvariantCulture);
            stageTitle.Text = ScreenKit.Text(World, "Stage {value}: ", stage) + ScreenKit.Text(World, area.title);
        }

        if (timeText is not null)
        {
            var seconds = ((int)(document?.PlaySeconds() ?? Level.DefaultTimePlay)).ToString(CultureInfo.InvariantCulture);
            timeText.Text = ScreenKit.Text(World, "<sprite name=clock>{value}s", seconds);
        }

        if (mapTitle is not null)
        {
            var number = (area.GetMapIndex(map.mapName) + 1).ToString(CultureInfo.InvariantCulture);
            mapTitle.Text = ScreenKit.Text(World, "Map {value} - ", number) + ScreenKit.Text(World, map.title);
        }

        if (mapIcon is not null)
        {
            mapIcon.Sprite = map.lobbySprite;
        }
    }
}
