using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>A mark over a grabbed special object, floating half a unit over it.</summary>
public sealed class SpecialTag : ObjectTag
{
    protected override Vector3 Offset => new(0f, 0.5f, 0f);

    public void Setup(Transform target) => Follow(target);
}
