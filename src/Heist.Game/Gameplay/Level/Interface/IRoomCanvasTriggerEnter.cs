namespace Heist.Game;

/// <summary>Something that reacts when it walks into a room.</summary>
public interface IRoomCanvasTriggerEnter
{
    void OnTriggerEnterRoomCanvas();
}
