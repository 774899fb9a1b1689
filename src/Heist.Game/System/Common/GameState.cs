namespace Heist.Game;

/// <summary>The game flow's states.</summary>
public enum GameState
{
    PrepareGame = 0,
    PlayingGame = 1,
    WaitingResult = 2,
    LoseGame = 3,
    WinGame = 4,
}
