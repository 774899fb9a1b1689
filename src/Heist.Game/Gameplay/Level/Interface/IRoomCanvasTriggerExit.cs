namespace Heist.Game;

/// <summary>Something that reacts when it walks out of a room.</summary>
public interface IRoomCanvasTriggerExit
{
    void OnTriggerExitRoomCanvas();
}
