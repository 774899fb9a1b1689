using System.Numerics;
using Heist.Engine;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>Lets particles bounce off the level's solid blocks (the "Ground" layer), found by ray casts.</summary>
public sealed class GroundParticleCollider(World world) : IParticleCollider
{
    private readonly int _ground = world.Layers.GetMask(GameLayers.Ground);

    public bool Cast(Vector2 from, Vector2 to, out ParticleHit hit)
    {
        var move = to - from;
        var length = move.Length();
        var found = length > 0f ? world.Physics.Raycast(from, move / length, length, _ground) : default;
        hit = new ParticleHit(found.Point, found.Normal);
        return found.Hit;
    }
}
