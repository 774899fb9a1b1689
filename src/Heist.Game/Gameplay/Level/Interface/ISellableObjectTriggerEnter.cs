using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>Something that reacts when loot enters its trigger.</summary>
public interface ISellableObjectTriggerEnter
{
    void OnTriggerEnterSellableObject(SellableObject sellableObject, Collider2D collider);
}
