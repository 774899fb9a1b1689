namespace Heist.Engine.Rendering;

/// <summary>How a sprite's pixels are dressed when drawn; each look is a tint, a pre-computed texture or a quad effect.</summary>
public enum SpriteLook
{
    Normal,

    /// <summary>A white silhouette over the sprite by <see cref="SpriteRenderer.FlashAmount"/> (hit flashes).</summary>
    Flash,

    /// <summary>A greyscale copy (disabled things).</summary>
    Grey,

    /// <summary>The picture sways in horizontal bands, a gentle wave moving up it (things being revealed).</summary>
    Wave,
}
