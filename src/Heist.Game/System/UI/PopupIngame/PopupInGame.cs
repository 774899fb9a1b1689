/*
 * Ties the running level to what the player sees and presses during play. Static Observer events
 * bring in the level, the slot states and the item uses; counters are pushed in through the update
 * methods, while Update polls the stick and the grabbed object each frame. Slots and chips are
 * pooled children mirrored in two lists, and they remove themselves through this class when used
 * up. A level start marks a new play, and the next Setup then clears the old chips. The tutorial
 * methods just forward to two helper objects.
 */
using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The display over a running level: time and gold counters, the stick and the jump, grab, Go, pause
/// and add-slot buttons, one slot per item taken in, one chip per running timed effect, and the
/// special-item tutorial.
///
/// Life cycle: creation listens to the level start and the slot enable and disable events (so they
/// reach it while hidden) and links the display for the level; destroy stops listening. Enable
/// listens to item uses; disable stops. Each show runs <see cref="Setup"/>.
/// </summary>
public sealed class PopupInGame : Popup
{
    public Template? itemSlotPrefab;
    public RectTransform? itemSlotsTransform;
    public Template? itemUsingPrefab;
    public RectTransform? itemUsingSlotsTransform;
    public GameObject? tutorialCanvas;
    public GameObject? pause;
    public GameObject? btnMove;
    public GameObject? btnAddSlots;
    public ThumbstickControl? thumbstick;
    public RectTransform? thumbstickBackground;
    public GameObject? btnGrab;
    public GameObject? btnJump;
    public Label? timeCounterText;
    public Label? goldCounterText;
    public Image? grabIcon;
    public string grabSprite = "icon/grab";
    public string dropSprite = "icon/drop";
    public RectTransform? timeBar;
    public RectTransform? targetBar;
    public CanvasGroup? tutorial1;
    public CanvasGroup? tutorial2;
    public CanvasGroup? tutorial3;
    public CanvasGroup? tutorial7;
    public CanvasGroup? tutorial8;
    public CanvasGroup? tutorial9;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private readonly List<ItemSlot> _itemSlots = new();
    /// <summary>
    /// One chip per item group; OnUseSpecialItem looks here before it spawns another.
    /// </summary>
    private readonly List<ItemUsing> _itemUsingList = new();
    private readonly SpecialItemTutorial _specialItemTutorial;
    private readonly FirstLevelTutorialDisplay _firstLevelTutorial;
    private Level? _currentLevel;
    /// <summary>
    /// Stays 0 until a level starts; the gold counter reads it.
    /// </summary>
    private int _targetGold;
    private float _timePlay;
    /// <summary>
    /// Where the stick's background rests, read once in Awake and restored whenever the stick is
    /// centred.
    /// </summary>
    private System.Numerics.Vector2 _initialBackgroundPosition;
    // A resting stick writes nothing, so a key held from the first frame keeps steering.
    private float _lastHorizontal;
    /// <summary>
    /// Set by each level start and cleared by the Setup that empties the chips; true at first so
    /// the first show also clears.
    /// </summary>
    private bool _isNewPlay = true;

    public PopupInGame()
    {
        _specialItemTutorial = new SpecialItemTutorial(this);
        // The helper just keeps the reference here and reads the display's fields when a step
        // runs, so they may be filled in after construction.
        _firstLevelTutorial = new FirstLevelTutorialDisplay(this);
    }

    public IReadOnlyList<ItemSlot> ItemSlots => _itemSlots;

    public IReadOnlyList<ItemUsing> ItemUsingList => _itemUsingList;

    public Level? CurrentLevel => _currentLevel;

    /// <summary>
    /// Setup runs before each show, so the buttons are in their starting state when the display
    /// appears.
    /// </summary>
    public override void BeforeShow()
    {
        base.BeforeShow();
        Setup();
    }

    /// <summary>Prepares a show. Chips are emptied only for a new play, so a re-show mid-level keeps them.</summary>
    public void Setup()
    {
        if (_isNewPlay)
        {
            _itemUsingList.Clear();
            if (itemUsingSlotsTransform is not null)
            {
                Utility.ClearPooledChildren(itemUsingSlotsTransform);
            }

            _isNewPlay = false;
        }

        tutorialCanvas?.SetActive(false);
        // The slots and pause may still be hidden from the first step of the first-level tutorial.
        itemSlotsTransform?.GameObject.SetActive(true);
        pause?.SetActive(true);
        btnMove?.SetActive(false);
        btnAddSlots?.SetActive(false);
        // Treats the stick as centred, so a resting stick does not overwrite the move flags on the
        // first frame.
        _lastHorizontal = 0f;
        if (Data.PlayerData.IsTutorialSpecialItem())
        {
            _specialItemTutorial.Start(_currentLevel);
        }
    }

    /// <summary>
    /// Runs even while the display is hidden. It does not empty the chips itself but leaves that to
    /// the next Setup.
    /// </summary>
    public void OnStartLevel(Level level)
    {
        _currentLevel = level;
        // Must be set before the gold counter is written below, which shows it: a target of 500
        // not yet met reads 0/500, with 500 in yellow.
        _targetGold = level.targetGold;
        _timePlay = level.TimePlayCounter;
        _isNewPlay = true;
        if (grabIcon is not null)
        {
            grabIcon.Sprite = grabSprite;
        }

        UpdateTimeCounter(_timePlay);
        UpdateGoldCounter(0);
        // A tutorial level hides both bars; steps 7 and 8 bring them in when they are explained.
        timeBar?.GameObject.SetActive(!level.isTutorialLevel);
        targetBar?.GameObject.SetActive(!level.isTutorialLevel);
    }

    /// <summary>
    /// Replaces all slots. A null list leaves none, and a type listed twice gets two slots.
    /// </summary>
    public void SetupItemSlots(IReadOnlyList<SpecialItemType>? specialItemList)
    {
        _itemSlots.Clear();
        if (itemSlotsTransform is not null)
        {
            Utility.ClearPooledChildren(itemSlotsTransform);
        }

        if (specialItemList is null)
        {
            return;
        }

        foreach (var type in specialItemList)
        {
            AddItemSlot(type);
        }
    }

    public void AddItemSlot(SpecialItemType specialItemType)
    {
        if (itemSlotPrefab is null || itemSlotsTransform is null)
        {
            return;
        }

        if (Utility.SpawnPooled<ItemSlot>(itemSlotPrefab, itemSlotsTransform) is not { } slot)
        {
            return;
        }

        // Filled before it is listed, so that type-based enabling compares the new type and not
        // one left from the slot's last use.
        slot.Setup(this, specialItemType);
        _itemSlots.Add(slot);
    }

    public void SetCarMoveState(bool enableToMove) => btnMove?.SetActive(enableToMove);

    public void UpdateTimeCounter(float timeRemain)
    {
        if (timeCounterText is not null)
        {
            timeCounterText.Text = InGameTexts.Time(timeRemain);
        }
    }

    public void UpdateGoldCounter(int totalGold)
    {
        if (goldCounterText is not null)
        {
            goldCounterText.Text = InGameTexts.Gold(totalGold, _targetGold, _currentLevel?.IsAchieveTarget == true);
        }

        if (targetBar is not null)
        {
            // The text's length may have changed, so the bar is laid out again at once instead of
            // keeping its old size.
            LayoutRebuilder.ForceRebuildImmediate(targetBar);
        }
    }

    public void EnableButtonsInteractable(SpecialItemType type) => SetSlotsState(type, true);

    public void DisableButtonsInteractable(SpecialItemType type) => SetSlotsState(type, false);

    /// <summary>Adds the used item's seconds to the running chip of its group, or starts a chip.</summary>
    public void OnUseSpecialItem(SpecialItemType type)
    {
        // Unknown items and items without a countdown get no chip.
        if (specialItemConfig.GetSpecialItemData(type) is not { isCountdownObject: true } data)
        {
            return;
        }

        foreach (var chip in _itemUsingList)
        {
            // Matches by group, not by type, so different items of one group extend the same chip,
            // which keeps its first icon.
            if (chip.SpecialItemGameplayData?.specialItemGroupType == data.specialItemGroupType)
            {
                chip.IncreaseTime(data.duration);
                return;
            }
        }

        if (itemUsingPrefab is null || itemUsingSlotsTransform is null)
        {
            return;
        }

        if (Utility.SpawnPooled<ItemUsing>(itemUsingPrefab, itemUsingSlotsTransform) is not { } newChip)
        {
            return;
        }

        newChip.Setup(this, data);
        _itemUsingList.Add(newChip);
    }

    public void RemoveItemSlot(ItemSlot slot) => _itemSlots.Remove(slot);

    public void RemoveItemUsing(ItemUsing chip) => _itemUsingList.Remove(chip);

    public void NextTutorialStep() => _specialItemTutorial.Finish();

    public void SetupTutorialPart1() => _firstLevelTutorial.Step1();

    public void SetupTutorialPart2() => _firstLevelTutorial.Step2();

    public void SetupTutorialPart3() => _firstLevelTutorial.Step3();

    public void SetupTutorialPart4() => _firstLevelTutorial.Step4();

    public void StartTutorialPart5() => _firstLevelTutorial.Step5();

    public void StartTutorialPart6() => _firstLevelTutorial.Step6();

    public void StartTutorialPart7() => _firstLevelTutorial.Step7();

    public void SetupTutorialPart8() => _firstLevelTutorial.Step8();

    public void SetupTutorialPart9() => _firstLevelTutorial.Step9();

    public void SetupTutorialPart10() => _firstLevelTutorial.Step10();

    public void SetupTutorialPart12() => _firstLevelTutorial.Step12();

    public void ResetTutorialComplete() => _firstLevelTutorial.Complete();

    public void SetBtnAddSlots(bool isEnable) => btnAddSlots?.SetActive(isEnable);

    public void OnClickPause()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupPause>(PopupAnimation.ScaleFade);
    }

    /// <summary>
    /// Without a level or a player the press does nothing; the same holds for the jump.
    /// </summary>
    public void OnClickGrab() => _currentLevel?.Player?.GrabAndDropObject();

    public void OnClickJump() => _currentLevel?.Player?.Jump();

    public void OnClickGo()
    {
        if (_currentLevel is null)
        {
            return;
        }

        // The escape comes first; in a tutorial level the blocker and the lifted Go button are
        // then cleared away.
        _currentLevel.Escape();
        if (_currentLevel.isTutorialLevel)
        {
            ResetTutorialComplete();
        }
    }

    public void OnClickAddSlot()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupAddSlot>(PopupAnimation.ScaleFade);
        // Chips count scaled time, so they stand still while the scale is zero.
        Time.TimeScale = 0f;
    }

    protected override void Awake()
    {
        base.Awake();
        if (thumbstickBackground is not null)
        {
            _initialBackgroundPosition = thumbstickBackground.AnchoredPosition;
        }

        // These listeners last from creation to destruction, since a level may start before the
        // display is first shown.
        Observer.StartLevel += OnStartLevel;
        Observer.OnEnableSpecialItem += EnableButtonsInteractable;
        Observer.OnDisableSpecialItem += DisableButtonsInteractable;
        // The link sits on the parent so it can be found while this object is inactive; without a
        // parent none is made.
        Transform.Parent?.GameObject.AddComponent(new InGameDisplayLink { display = this });
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep the destroyed display referenced and
        // still call it.
        Observer.StartLevel -= OnStartLevel;
        Observer.OnEnableSpecialItem -= EnableButtonsInteractable;
        Observer.OnDisableSpecialItem -= DisableButtonsInteractable;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Tied to being enabled, unlike the listeners from Awake, so a hidden display starts no
        // chips.
        Observer.OnUseSpecialItem += OnUseSpecialItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.OnUseSpecialItem -= OnUseSpecialItem;
    }

    protected override void Update()
    {
        // Outside play, or before a level has a player, neither the icon nor the steering is
        // touched.
        if (GameManager.Instance is not { gameState: GameState.PlayingGame } || _currentLevel?.Player is not { } player)
        {
            return;
        }

        if (grabIcon is not null)
        {
            grabIcon.Sprite = player.CurrentGrabbedObject is null ? grabSprite : dropSprite;
        }

        var h = thumbstick?.Horizontal ?? 0f;
        // Written only when the stick moves, so the keyboard can steer while the stick rests.
        if (h != _lastHorizontal)
        {
            _lastHorizontal = h;
            // A value of -0.4 moves left, while 0.05 lies in the dead zone and clears both flags.
            // Letting go changes the value to 0, which clears them once and stops the thief.
            var flags = MoveFlags.FromHorizontal(h);
            player.IsMoveLeft = flags.IsMoveLeft;
            player.IsMoveRight = flags.IsMoveRight;
        }

        // Puts the background back at its resting place once the stick is centred, in case it was
        // moved during a touch.
        if (h == 0f && thumbstickBackground is not null)
        {
            thumbstickBackground.AnchoredPosition = _initialBackgroundPosition;
        }
    }

    /// <summary>
    /// Applies to each slot of the type, so duplicates switch together.
    /// </summary>
    private void SetSlotsState(SpecialItemType type, bool isInteractable)
    {
        foreach (var slot in _itemSlots)
        {
            if (slot.Type == type)
            {
                slot.SetButtonState(isInteractable);
            }
        }
    }
}
