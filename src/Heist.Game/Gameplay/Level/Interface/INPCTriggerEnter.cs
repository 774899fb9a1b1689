namespace Heist.Game;

/// <summary>Something that a character of the level can catch.</summary>
public interface INPCTriggerEnter
{
    void OnTriggerEnterNPC();
}
