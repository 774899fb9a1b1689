using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// The steps the game flow asks of the in-game, result and reward screens. Those screens come in a
/// change of their own; until they are in the game each step is logged once and does nothing.
/// </summary>
public static class PlayScreensLink
{
    private static readonly HashSet<string> s_logged = new();

    public static void SetupItemSlots(IReadOnlyList<SpecialItemType>? specialItemTypes) => Missing("PopupInGame");

    public static bool HasResultScreen(LevelResult result) => ScreenLinks.Find(ResultScreen(result)) is not null;

    public static void SetupResult(LevelResult result, GameReward reward) => Missing(ResultScreen(result));

    public static void ShowResult(LevelResult result) => Missing(ResultScreen(result));

    /// <summary>Hands the pending reward to the reward screen and shows it with a fade.</summary>
    public static void OpenReward(GameReward reward) => Missing("PopupReward");

    private static string ResultScreen(LevelResult result) => result == LevelResult.Win ? "PopupWin" : "PopupLose";

    private static void Missing(string screen)
    {
        if (s_logged.Add(screen))
        {
            Log.Warning($"The {screen} screen is not in the game yet; its step is skipped.");
        }
    }
}
