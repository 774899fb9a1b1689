namespace Heist.Game;

/// <summary>Something that reacts when it climbs out of water.</summary>
public interface IWaterTriggerExit
{
    void OnTriggerExitWater();
}
