namespace Heist.Game;

/// <summary>Something that reacts when it leaves the getaway car.</summary>
public interface ICarTriggerExit
{
    void OnTriggerExitCar();
}
