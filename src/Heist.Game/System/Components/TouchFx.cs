using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>On an effect template that only plays where it is spawned: its first frame returns it to the pool at once.</summary>
public sealed class TouchFx : Component
{
    protected override void Start() => World.Pool.Despawn(GameObject);
}
