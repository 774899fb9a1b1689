namespace Heist.Game;

/// <summary>Something that reacts when the thief bumps into it.</summary>
public interface IPlayerContactEnter
{
    void OnContactEnterPlayer(Player player);
}
