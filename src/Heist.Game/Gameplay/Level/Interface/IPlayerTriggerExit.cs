namespace Heist.Game;

/// <summary>Something that reacts when the thief's trigger contact ends.</summary>
public interface IPlayerTriggerExit
{
    void OnTriggerExitPlayer();
}
