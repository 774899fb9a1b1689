using System.Numerics;

namespace Heist.Engine.Rendering;

/// <summary>
/// A named picture: a rectangle of an atlas texture, the pivot it turns and stands on (0 to 1 from
/// its bottom left), its pixels per world unit and an optional nine-slice border.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, TextureHandle texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit, SpriteBorder border = default)
    {
        if (pixelsPerUnit <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "A sprite needs a positive number of pixels per unit.");
        }

        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }

    public TextureHandle Texture { get; }

    public PixelRect Rect { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public SpriteBorder Border { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    public override string ToString() => Name;
}
