namespace Heist.Game;

/// <summary>Something that reacts when the thief's trigger contact begins.</summary>
public interface IPlayerTriggerEnter
{
    void OnTriggerEnterPlayer(Player player);
}
