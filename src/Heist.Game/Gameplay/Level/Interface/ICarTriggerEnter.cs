using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>Something that reacts when one of its colliders enters the getaway car.</summary>
public interface ICarTriggerEnter
{
    void OnTriggerEnterCar(Car car, Collider2D collider);
}
