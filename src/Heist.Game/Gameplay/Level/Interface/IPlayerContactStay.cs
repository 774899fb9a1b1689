namespace Heist.Game;

/// <summary>Something that reacts while the thief leans on it.</summary>
public interface IPlayerContactStay
{
    void OnContactStayPLayer(Player player);
}
