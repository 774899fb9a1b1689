namespace Heist.Game;

/// <summary>Something that reacts while the thief's trigger contact lasts.</summary>
public interface IPlayerTriggerStay
{
    void OnTriggerStayPlayer(Player player);
}
