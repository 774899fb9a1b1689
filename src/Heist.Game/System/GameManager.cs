using Heist.Engine.Logging;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// Moves the game between the home screen and a level: routes a player at start-up, prepares and starts
/// a level, ends it as a win or a loss once, unlocks the next map after a win on the newest map and hands
/// the level's reward to the result screen.
///
/// Life cycle: creation caps the frame rate; the first frame routes the player (the record is loaded and
/// the selection made by then); the screens are reached through <see cref="IGameFlowScreens"/>.
/// </summary>
public sealed class GameManager : SingletonDontDestroy<GameManager>
{
    public const int FrameRate = 60;

    /// <summary>Builds the levels; set in the scene.</summary>
    public LevelController? levelController;

    public GameState gameState;

    public GameConfig gameConfig = ConfigLibrary.Current.Game;

    private Level? CurrentLevel => levelController?.currentLevel;

    private IGameFlowScreens? Screens => World.Services.Find<IGameFlowScreens>();

    public void PrepareLevel(int stageIndex, int mapIndex)
    {
        gameState = GameState.PrepareGame;
        if (levelController is null)
        {
            Log.Error("The game manager has no level controller to prepare a level with.");
            return;
        }

        levelController.PrepareLevel(stageIndex, mapIndex);
    }

    /// <summary>Starts the prepared level with the items taken into it.</summary>
    public void StartGame(IReadOnlyList<SpecialItemType>? specialItemTypes = null)
    {
        var level = CurrentLevel;
        if (level is null)
        {
            Log.Error("There is no prepared level to start.");
            return;
        }

        Observer.StartLevel.Raise(level);
        GameSounds.PlayBackground(SoundName.InGameBackgroundMusic);
        var screens = Screens;
        screens?.HideAll();
        screens?.SetupItemSlots(specialItemTypes);
        level.GameObject.SetActive(true);
        if (!level.isTutorialLevel)
        {
            Data.PlayerData.CurrentEnergy -= gameConfig.playEnergyCost;
        }

        LevelTracking.Start(level.Name);
    }

    public void ReturnHome()
    {
        CurrentLevel?.GameObject.SetActive(false);
        GameSounds.PlayBackground(SoundName.HomeBackgroundMusic);
        Screens?.ShowHome();
    }

    public void ReplayGame()
    {
        if (CurrentLevel is { } level)
        {
            Observer.ReplayLevel.Raise(level);
        }

        PrepareLevel(WorldController.CurrentSelectedAreaIndex, WorldController.CurrentSelectedMapIndex);
        StartGame();
    }

    public void OnWinGame(float delayPopupShowTime) => EndGame(LevelResult.Win, delayPopupShowTime);

    public void OnLoseGame(float delayPopupShowTime) => EndGame(LevelResult.Lose, delayPopupShowTime);

    /// <summary>Runs <paramref name="onEnd"/> one frame from now.</summary>
    public void WaitAFrame(Action? onEnd) => StartRoutine(Utility.WaitAFrame(onEnd));

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        Time.TargetFrameRate = FrameRate;
    }

    protected override void Start()
    {
        var record = Data.PlayerData;
        if (record.IsFirstPlaying)
        {
            PrepareLevel(WorldController.CurrentSelectedAreaIndex, WorldController.CurrentSelectedMapIndex);
            StartGame();
            return;
        }

        if (record.CurrentMapIndex == 0)
        {
            record.CurrentMapIndex = 1;
            record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));
        }

        ReturnHome();
    }

    private void EndGame(LevelResult result, float delayPopupShowTime)
    {
        var level = CurrentLevel;
        if (level is null || gameState is GameState.WaitingResult or GameState.LoseGame or GameState.WinGame)
        {
            return;
        }

        if (result == LevelResult.Win)
        {
            gameState = GameState.WinGame;
            Observer.WinLevel.Raise(level);
            RecordProgress(level);
        }
        else
        {
            gameState = GameState.LoseGame;
            Observer.LoseLevel.Raise(level);
        }

        Screens?.HideAll();
        Tween.DelayedCall(delayPopupShowTime, () => ShowResult(result, level)).SetTarget(this);
        var timeRemaining = (int)level.TimePlayCounter;
        if (result == LevelResult.Win)
        {
            LevelTracking.Win(level.Name, timeRemaining, level.GoldCollect);
        }
        else
        {
            LevelTracking.Lose(level.Name, timeRemaining, level.GoldCollect);
        }
    }

    /// <summary>A win on the newest map of the area opens the next one.</summary>
    private static void RecordProgress(Level level)
    {
        var record = Data.PlayerData;
        if (record.CurrentAreaIndex != WorldController.CurrentSelectedAreaIndex || record.CurrentMapIndex != WorldController.CurrentSelectedMapIndex)
        {
            return;
        }

        if (!level.isTutorialLevel)
        {
            WorldController.Instance?.UnlockNewMap();
        }

        record.CurrentMapIndex++;
    }

    /// <summary>The result step: the pending reward is stored and the play's outcome saved, then the result screen shows a frame later.</summary>
    private void ShowResult(LevelResult result, Level level)
    {
        var screens = Screens;
        if (screens is null || !screens.HasResultScreen(result))
        {
            return;
        }

        level.GameObject.SetActive(false);
        // Stored before the screen's set-up, which may store a reduced reward in its place.
        Data.PlayerData.SavingReward = level.GameReward;
        screens.SetupResult(result, level.GameReward);
        PlayerDataController.Instance?.SaveProgress();
        WaitAFrame(() => screens.ShowResult(result));
    }
}
