using Heist.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Heist.Engine.Physics;

/// <summary>The static body of its own that a collider without a rigid body sits on; it follows the collider's transform.</summary>
internal sealed class StaticHost
{
    private readonly AetherWorld _simulation;
    private readonly TransformLink _link;

    public StaticHost(AetherWorld simulation, Transform transform)
    {
        _simulation = simulation;
        _link = new TransformLink(transform);
        Body = simulation.CreateBody(bodyType: BodyType.Static);
        _link.PullGameMove(Body);
    }

    public AetherBody Body { get; }

    /// <summary>Moves the body where the game moved the transform.</summary>
    public void Follow() => _link.PullGameMove(Body);

    public void Remove() => _simulation.Remove(Body);
}
