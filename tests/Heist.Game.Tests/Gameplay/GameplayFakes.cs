/*
 * Replaces the screens, the in-game display and the sound, haptic and tracking services, so that
 * tests can see what the game asked of them. The screens and services append text to a journal
 * list handed in by the caller; sharing one list between them shows the order of calls across
 * both. The display keeps the latest values instead and writes nothing to the journal. Tests
 * compare the entries word for word, so a change to their wording breaks those tests.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Gameplay;

/// <summary>Stands for the popup controller's game-flow steps; writes each step to the journal.</summary>
public sealed class RecordingScreens(List<string> journal) : Component, IGameFlowScreens
{
    /// <summary>
    /// Tests set this to false to act out a missing win screen.
    /// </summary>
    public bool HasWin { get; set; } = true;

    public bool HasLose { get; set; } = true;

    public GameReward? Reward { get; private set; }

    public void ShowHome() => journal.Add("screens home");

    public void HideAll() => journal.Add("screens hide all");

    /// <summary>
    /// A null list and an empty one give the same entry, "screens slots " with a trailing space;
    /// two loupes give "screens slots Loupe,Loupe".
    /// </summary>
    public void SetupItemSlots(IReadOnlyList<SpecialItemType>? specialItemTypes)
        => journal.Add($"screens slots {string.Join(",", specialItemTypes ?? [])}");

    /// <summary>
    /// A result other than Win is answered by HasLose.
    /// </summary>
    public bool HasResultScreen(LevelResult result) => result == LevelResult.Win ? HasWin : HasLose;

    public void SetupResult(LevelResult result, GameReward reward)
    {
        Reward = reward;
        journal.Add($"screens setup {result}");
    }

    public void ShowResult(LevelResult result) => journal.Add($"screens show {result}");
}

/// <summary>Stands for the in-game display: keeps what the level and the thief last told it.</summary>
public sealed class RecordingDisplay : Component, IInGameDisplay
{
    public bool Shown { get; private set; }

    public float Time { get; private set; }

    public int Gold { get; private set; }

    public bool GoShown { get; private set; }

    /// <summary>
    /// Counts calls to Show and is not lowered by Hide, so a repeated Show can be noticed even
    /// while Shown stays true.
    /// </summary>
    public int Shows { get; private set; }

    public void Show()
    {
        Shown = true;
        Shows++;
    }

    public void Hide() => Shown = false;

    public void UpdateTimeCounter(float timeRemain) => Time = timeRemain;

    public void UpdateGoldCounter(int totalGold) => Gold = totalGold;

    public void SetCarMoveState(bool enableToMove) => GoShown = enableToMove;
}

/// <summary>Stands for the sound controller, the vibration controller and the analytics controller; writes to the journal.</summary>
public sealed class RecordingServices(List<string> journal) : Component, ISoundPlayer, IHapticPulse, ILevelTracking
{
    public void PlayFX(SoundName name) => journal.Add($"sound {name}");

    public void PlayBackground(SoundName name) => journal.Add($"music {name}");

    public void HapticLight() => journal.Add("haptic light");

    public void HapticMedium() => journal.Add("haptic medium");

    public void TrackingStartLevel(string levelName) => journal.Add($"track start {levelName}");

    public void TrackingWinLevel(string levelName, int timeRemaining, int gold) => journal.Add($"track win {levelName} {timeRemaining} {gold}");

    public void TrackingLoseLevel(string levelName, int timeRemaining, int gold) => journal.Add($"track lose {levelName} {timeRemaining} {gold}");
}
