namespace Heist.Game;

/// <summary>Something that reacts when it wades into water.</summary>
public interface IWaterTriggerEnter
{
    void OnTriggerEnterWater();
}
