using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>Something that reacts when loot bumps into it.</summary>
public interface ISellableObjectContactEnter
{
    void OnContactEnterSellableObject(SellableObject sellableObject, Collider2D collider);
}
