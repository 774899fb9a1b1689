namespace Heist.Game;

/// <summary>
/// Implemented by the level controller: whether its current level exists and is active. The popup
/// controller spawns no touch effect while one is.
/// </summary>
public interface ILevelInPlay
{
    bool IsLevelActive { get; }
}
