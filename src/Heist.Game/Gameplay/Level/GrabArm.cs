using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// One arm the thief holds its loot with: a sleeve drawn from the shoulder (this object's origin) along
/// the object's x axis, or against it for an arm authored to point the other way.
/// </summary>
public sealed class GrabArm : Component
{
    /// <summary>The sleeve, on a child so that it can start at the shoulder.</summary>
    public ShapeRenderer? sleeve;

    /// <summary>1 when the arm grows along x, -1 when it grows against it.</summary>
    public float direction = 1f;

    /// <summary>Length of the sleeve in world units; its thickness is kept.</summary>
    public float Width
    {
        get => sleeve?.Size.X ?? 0f;
        set
        {
            if (sleeve is null)
            {
                return;
            }

            sleeve.Size = sleeve.Size with { X = value };
            sleeve.Transform.LocalPosition = new Vector3(direction * value / 2f, 0f, 0f);
        }
    }
}
