using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's world transform, around the sprite's pivot, tinted by
/// <see cref="Color"/> (alpha fades it). Sliced and tiled modes fill <see cref="Size"/> (world units
/// before scaling); simple mode keeps the sprite's own size. Flips mirror about the pivot.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The size filled in sliced and tiled modes.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public SpriteLook Look { get; set; } = SpriteLook.Normal;

    /// <summary>How white the flash look is, 0 (not at all) to 1 (a white silhouette).</summary>
    public float FlashAmount { get; set; } = 1f;

    /// <summary>How far the wave look sways the picture sideways, in world units.</summary>
    public float WaveAmplitude { get; set; } = 0.04f;

    /// <summary>Waves of the wave look per world unit of height.</summary>
    public float WaveFrequency { get; set; } = 1.5f;

    /// <summary>Waves of the wave look passing a point per second.</summary>
    public float WaveSpeed { get; set; } = 1f;

    /// <summary>The sprite's local space with the flips applied, to world space.</summary>
    public Matrix3x2 LocalToWorld => Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f) * Transform.WorldMatrix;

    public override RenderBounds? Bounds
    {
        get
        {
            if (Sprite is null)
            {
                return null;
            }

            var (min, max) = SpriteGeometry.LocalRect(Sprite, DrawMode, Size);
            var sway = Look == SpriteLook.Wave ? WaveAmplitude : 0f;
            return RenderBounds.Around(min - new Vector2(sway, 0f), max + new Vector2(sway, 0f), LocalToWorld);
        }
    }
}
