/*
 * Runs one play of a level from intro to result. The first frame fills the clock and starts an
 * intro; when that ends, the game state becomes PlayingGame, which lets the per-frame step lower
 * TimePlayCounter. The setters carry the rules: TimePlayCounter fires the time triggers and
 * settles the result at 0, and GoldCollect watches the target and mirrors its value to the display
 * and the reward. Loot and item uses arrive through Observer events bound in Start and released in
 * OnDestroy. Escape and Arrested share one ended flag, so whichever comes first decides the play.
 */
using Heist.Engine;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// The root of a level instance: runs the countdown and its time-left triggers, adds up the gold loaded
/// into the car against the target, keeps the play's reward, times the special items' effects, and ends
/// the play once by escape or arrest, handing the result to the <see cref="GameManager"/>.
///
/// Life cycle: creation finds the camera rig, the thief, the car and the in-game display; the first
/// frame builds the triggers, fills the clock, plays an intro and binds the handlers; the per-frame step
/// runs the countdown while the game is being played; destruction unbinds the handlers.
/// </summary>
public sealed class Level : Component
{
    public const float EscapeResultDelay = 2.5f;
    public const float ArrestResultDelay = 4f;
    public const float DefaultTimePlay = 60f;

    public bool isTutorialLevel;
    public float timePlay = DefaultTimePlay;
    public int targetGold = 50;
    public TimelinePlayer? director;
    public Timeline? introduction_1;
    public Timeline? introduction_2;
    public Timeline? sadEnding;
    public Timeline? happyEnding;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;
    public GameConfig gameConfig = ConfigLibrary.Current.Game;
    public DialogConfig completeTargetDialogConfig = ConfigLibrary.Current.TargetDialog;

    private readonly List<TimeTrigger> _timeTriggers = new();
    private readonly GameReward _gameReward = new();
    /// <summary>
    /// Held back until Escape writes it to the player data, so an arrest saves none of it.
    /// </summary>
    private readonly List<CollectionObjectType> _collection = new();
    private readonly ItemEffectTimer _clock;
    private readonly ItemEffectTimer _erlenmeyerFlask;
    private readonly ItemEffectTimer _magnifyingGlass;
    private CameraGameplay? _cameraGameplay;
    private Player? _player;
    private Car? _car;
    private int _goldCollect;
    /// <summary>
    /// Null when no display service is registered, which is why its uses are null-conditional.
    /// </summary>
    private IInGameDisplay? _popupInGame;
    private bool _stopTime;
    private float _timePlayCounter;
    private int _mapIndex;
    /// <summary>
    /// Set at the first reach and not cleared, even by a tutorial restart, so the horn sounds once
    /// per level instance.
    /// </summary>
    private bool _isDoneTarget;
    private bool _isEnded;

    public Level()
    {
        // Built in the constructor because a field initializer cannot refer to the instance method
        // EndClock.
        _clock = new ItemEffectTimer(EndClock);
        _erlenmeyerFlask = new ItemEffectTimer(static () => Observer.OnEndErlenmeyerFlask.Raise());
        _magnifyingGlass = new ItemEffectTimer(static () => Observer.OnEndLoupe.Raise());
    }

    public Player? Player => _player;

    public CameraGameplay? CameraGameplay => _cameraGameplay;

    public Car? Car => _car;

    public GameReward GameReward => _gameReward;

    /// <summary>
    /// Holds back only the per-frame countdown; assigning TimePlayCounter directly still takes
    /// effect.
    /// </summary>
    public bool StopTime { get => _stopTime; set => _stopTime = value; }

    public int MapIndex { get => _mapIndex; set => _mapIndex = value; }

    public bool IsAchieveTarget => GoldCollect >= targetGold;

    /// <summary>The collection types of the loot loaded so far, in loading order.</summary>
    public IReadOnlyList<CollectionObjectType> Collection => _collection;

    /// <summary>Gold loaded into the car; the first rise to the target sounds the horn.</summary>
    public int GoldCollect
    {
        get => _goldCollect;
        set
        {
            // Needs a real rise: with a target of 50, going from 40 to 55 reaches it, while
            // assigning an unchanged or lower amount does not.
            if (!_isDoneTarget && value > _goldCollect && value >= targetGold)
            {
                // Runs before the new amount is stored, so listeners to OnArchiveTarget that read
                // GoldCollect or IsAchieveTarget still see the old state.
                ReachTarget();
            }

            _goldCollect = value;
            _popupInGame?.UpdateGoldCounter(value);
            _gameReward.goldValue = value;
        }
    }

    /// <summary>Seconds left, never below 0; fires the triggers it passes and ends the play at 0.</summary>
    public float TimePlayCounter
    {
        get => _timePlayCounter;
        set
        {
            // The clamp makes the exact comparison with 0 below dependable: 0.01 left minus a step
            // of 0.02 gives 0, not -0.01.
            _timePlayCounter = MathF.Max(0f, value);
            _popupInGame?.UpdateTimeCounter(_timePlayCounter);
            for (var i = 0; i < _timeTriggers.Count; i++)
            {
                var trigger = _timeTriggers[i];
                // Compares with at or below, so one large drop fires several triggers in list
                // order. Filling the clock with 60 at the start likewise fires the 75 and 60
                // second triggers at once.
                if (!trigger.HasTriggered && trigger.Time >= _timePlayCounter)
                {
                    // Marked before the call, so an assignment to TimePlayCounter from within a
                    // handler cannot fire the same trigger again.
                    trigger.HasTriggered = true;
                    trigger.Trigger();
                }
            }

            if (_timePlayCounter == 0f)
            {
                // Running out of time wins only with both conditions met: 60 gold against a target
                // of 50 still loses if the thief is not on the car. Later assignments of 0 come
                // here again and are stopped by the ended flag.
                if (_player is { IsOnCar: true } && GoldCollect >= targetGold)
                {
                    Escape();
                }
                else
                {
                    Arrested(false);
                }
            }
        }
    }

    /// <summary>Wins now: the thief leaves with the car. A play ends once.</summary>
    public void Escape()
    {
        if (_isEnded)
        {
            return;
        }

        _isEnded = true;
        foreach (var type in _collection)
        {
            Data.PlayerData.AddNewCollectionObject(type);
        }

        GameSounds.PlayFX(SoundName.StartCarEngine);
        if (_player is not null && _car is not null)
        {
            // Parented before the ending plays, so that the thief moves along with the car.
            _player.Transform.SetParent(_car.Transform);
        }

        Play(happyEnding);
        GameManager.Instance?.OnWinGame(EscapeResultDelay);
    }

    /// <summary>Loses now, or in the tutorial level starts the play again in place. A play ends once.</summary>
    public void Arrested(bool isCaptured)
    {
        if (_isEnded)
        {
            return;
        }

        // Returns before the ended flag is set, so a tutorial can be lost and restarted any number
        // of times and can still be won.
        if (isTutorialLevel)
        {
            RestartTutorial();
            return;
        }

        _isEnded = true;
        Play(sadEnding);
        // The camera leaves the thief only when time ran out; after a capture it keeps its current
        // target.
        if (!isCaptured && _cameraGameplay is not null)
        {
            _cameraGameplay.SetupTarget(null);
            _cameraGameplay.MoveToLosePosition();
        }

        GameManager.Instance?.OnLoseGame(ArrestResultDelay);
    }

    public void OnArchiveObject(SellableObject sellableObject)
    {
        GoldCollect += sellableObject.value;
        if (sellableObject.isCollection)
        {
            _collection.Add(sellableObject.collectionObjectType);
        }
    }

    public void OnArchiveSpecialObject(SpecialItemType type) => _gameReward.AddSpecialItemReward(type);

    public void OnUseSpecialItem(SpecialItemType type)
    {
        var data = specialItemConfig.GetSpecialItemData(type);
        // An unknown item is logged and dropped before any event is raised or timer started.
        if (data is null)
        {
            Log.Error($"No record of the special item {type}; its use does nothing.");
            return;
        }

        switch (data.specialItemGroupType)
        {
            case SpecialItemGroupType.Clock:
                // The start event and StopTime come before Extend, so that the timer's end cannot
                // precede them. Using a second clock while one runs raises the start again but
                // only lengthens the same countdown: 4 seconds left plus 10 makes 14, with one end
                // event.
                Observer.OnStartClock.Raise();
                StopTime = true;
                _clock.Extend(this, data.duration);
                break;
            case SpecialItemGroupType.ErlenmeyerFlask:
                // Raised on each use, even while the effect runs. GrabbableObject tolerates this
                // because it halves its saved mass rather than the current one.
                Observer.OnStartErlenmeyerFlask.Raise();
                _erlenmeyerFlask.Extend(this, data.duration);
                break;
            case SpecialItemGroupType.Loupe:
                Observer.OnStartLoupe.Raise();
                _magnifyingGlass.Extend(this, data.duration);
                break;
            case SpecialItemGroupType.ChestKey:
                Observer.OnUseChestKey.Raise();
                break;
            case SpecialItemGroupType.GrapplingHook:
                Observer.OnUseGrapplingHook.Raise();
                break;
        }
    }

    public void On75sLeft() => NightRoll(gameConfig.idleNightSoundPercent, SoundName.NightIdle, Observer.On75SecondsLeft);

    public void On60sLeft() => NightRoll(gameConfig.idleNightSoundPercent, SoundName.NightIdle, Observer.On60SecondsLeft);

    public void On45sLeft() => NightRoll(gameConfig.idleNightSoundPercent, SoundName.NightIdle, Observer.On45SecondsLeft);

    public void On30sLeft() => NightRoll(gameConfig.endNightSoundPercent, SoundName.NightEnd, Observer.On30SecondsLeft);

    public void On15sLeft() => Observer.On15SecondsLeft.Raise();

    protected override void Awake()
    {
        // Inactive children are searched too, so parts that start switched off are still found.
        _cameraGameplay = GetComponentInChildren<CameraGameplay>(includeInactive: true);
        _player = GetComponentInChildren<Player>(includeInactive: true);
        _car = GetComponentInChildren<Car>(includeInactive: true);
        _popupInGame = World.Services.Find<IInGameDisplay>();
    }

    protected override void Start()
    {
        _timeTriggers.Add(new TimeTrigger(75f, On75sLeft));
        _timeTriggers.Add(new TimeTrigger(60f, On60sLeft));
        _timeTriggers.Add(new TimeTrigger(45f, On45sLeft));
        _timeTriggers.Add(new TimeTrigger(30f, On30sLeft));
        _timeTriggers.Add(new TimeTrigger(15f, On15sLeft));
        // Assigned after the triggers are listed, because the setter walks that list. In a
        // tutorial level timePlay must be above 0: filling the clock with 0 would lead through
        // Arrested to RestartTutorial, which assigns it again without end.
        TimePlayCounter = timePlay;
        var roll = World.Random.Range(0, 100);
        // With a percent of 30, rolls from 31 up choose the first intro and rolls from 0 to 30 the
        // second.
        var intro = roll > gameConfig.characterFallDownPercent ? introduction_1 : introduction_2;
        Observer.OnArchiveSellableObject += OnArchiveObject;
        Observer.OnArchiveSpecialObject += OnArchiveSpecialObject;
        Observer.OnUseSpecialItem += OnUseSpecialItem;
        if (director is null || intro is null)
        {
            Log.Warning($"{Name} has no intro to play; the play starts at once.");
            EndIntroduction();
            return;
        }

        director.Play(intro);
        director.Stopped += OnTimelineEnd;
    }

    protected override void Update()
    {
        if (!_stopTime && GameManager.Instance is { gameState: GameState.PlayingGame })
        {
            TimePlayCounter -= Time.DeltaTime;
        }
    }

    protected override void OnDestroy()
    {
        Observer.OnArchiveSellableObject -= OnArchiveObject;
        Observer.OnArchiveSpecialObject -= OnArchiveSpecialObject;
        Observer.OnUseSpecialItem -= OnUseSpecialItem;
        // Covers a level destroyed during its intro; removing a handler that is already gone does
        // nothing.
        if (director is not null)
        {
            director.Stopped -= OnTimelineEnd;
        }
    }

    private void OnTimelineEnd(TimelinePlayer player, Timeline timeline)
    {
        // Unbound after the first stop because the endings play on the same director; otherwise
        // their stop would set the state back to PlayingGame.
        player.Stopped -= OnTimelineEnd;
        EndIntroduction();
    }

    private void EndIntroduction()
    {
        if (GameManager.Instance is { } gameManager)
        {
            // Opens the gate that Update checks; until then the countdown stands still.
            gameManager.gameState = GameState.PlayingGame;
        }

        if (!isTutorialLevel)
        {
            _cameraGameplay?.SetupTarget(_player?.GameObject);
            _popupInGame?.Show();
        }

        Observer.OnIntroductionEnd.Raise();
    }

    private void ReachTarget()
    {
        _isDoneTarget = true;
        Observer.OnArchiveTarget.Raise();
        // Without a listener no random line is picked.
        if (Observer.OnDialog is not null)
        {
            Observer.OnDialog.Raise(completeTargetDialogConfig.GetRandomContent(GameText.For(World)));
        }

        GameSounds.PlayFX(SoundName.CarHorn);
        GameHaptics.Medium();
    }

    private void RestartTutorial()
    {
        // Usually reached from within the setter's own zero branch; the nested assignment refills
        // the clock, and the outer call has nothing left to do. Triggers that have fired stay
        // fired.
        TimePlayCounter = timePlay;
        GoldCollect = 0;
        if (_car is not null)
        {
            _car.CurrentQuantity = 1;
        }

        Observer.OnResetTutorial.Raise();
    }

    private void EndClock()
    {
        StopTime = false;
        Observer.OnEndClock.Raise();
    }

    private void Play(Timeline? timeline)
    {
        if (director is not null && timeline is not null)
        {
            director.Play(timeline);
        }
    }

    private void NightRoll(int percent, SoundName sound, Action? then)
    {
        if (World.Random.Range(0, 100) <= percent)
        {
            GameSounds.PlayFX(sound);
        }

        // Raised whatever the roll gave; chance decides only the sound.
        then.Raise();
    }
}
