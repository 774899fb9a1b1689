using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Engine.Lighting;

public enum LightShape
{
    /// <summary>A soft disc of <see cref="Light2D.Radius"/> around the object.</summary>
    Point,

    /// <summary>The light's sprite (a radial glow, a cone) at the object's transform.</summary>
    Sprite,
}

/// <summary>
/// A light that brightens the darkness of the light map it names, at its object's position. A point
/// light fades from full at its centre to none at <see cref="Radius"/>; <see cref="Falloff"/> shapes the
/// fade (0 keeps it bright almost to the edge, 1 fades all the way from the centre). A sprite light
/// draws its sprite's brightness instead. Colour times intensity is what it adds.
/// </summary>
public sealed class Light2D : Component
{
    public const string DefaultLightMap = "Default";

    public string LightMap { get; set; } = DefaultLightMap;

    public LightShape Shape { get; set; } = LightShape.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>World units, before the object's scale.</summary>
    public float Radius { get; set; } = 3f;

    public float Falloff { get; set; } = 0.5f;

    public Rendering.Sprite? Sprite { get; set; }

    /// <summary>Where it shines, in world units.</summary>
    public RenderBounds Bounds
    {
        get
        {
            if (Shape == LightShape.Sprite && Sprite is not null)
            {
                var min = -Sprite.Pivot * Sprite.Size;
                return RenderBounds.Around(min, min + Sprite.Size, Transform.WorldMatrix);
            }

            return RenderBounds.Around(new Vector2(-Radius), new Vector2(Radius), Transform.WorldMatrix);
        }
    }
}
