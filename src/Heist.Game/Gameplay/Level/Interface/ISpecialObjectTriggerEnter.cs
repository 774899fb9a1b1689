using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>Something that reacts when a special object enters its trigger.</summary>
public interface ISpecialObjectTriggerEnter
{
    void OnTriggerEnterSpecialObject(SpecialItemType type, Collider2D collider);
}
