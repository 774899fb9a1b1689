namespace Heist.Game;

/// <summary>Something that reacts when the thief stops touching it.</summary>
public interface IPlayerContactExit
{
    void OnContactExitPlayer();
}
