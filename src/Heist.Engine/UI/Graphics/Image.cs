using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;

namespace Heist.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: the corners keep their size, the edges and centre stretch.</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size.</summary>
    Tiled,

    /// <summary>A part of the sprite by <see cref="Image.FillAmount"/> and <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// A sprite (by atlas name, such as "button/green") drawn in the rectangle. Fill origins:
/// horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left.
/// Its preferred layout size is the sprite's size; a sliced or tiled image needs at least its borders.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    private string? _sprite;
    private ImageType _type;
    private float _fillAmount = 1f;
    private SpriteLook _look;
    private readonly List<IMeshModifier> _modifiers = new();

    public string? Sprite
    {
        get => _sprite;
        set
        {
            if (Update(ref _sprite, value))
            {
                MarkLayoutDirty();
            }
        }
    }

    public ImageType Type
    {
        get => _type;
        set
        {
            if (Update(ref _type, value))
            {
                MarkLayoutDirty();
            }
        }
    }

    public FillMethod FillMethod { get; set; }

    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draws the centre piece of a sliced image.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>A simple or filled image keeps the sprite's shape, fitted inside the rectangle around the pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How the sprite's pixels are dressed, as for world sprites: grey for a disabled look, a flash as a full white silhouette.</summary>
    public SpriteLook Look
    {
        get => _look;
        set
        {
            if (Update(ref _look, value))
            {
                MarkLookChanged();
            }
        }
    }

    public float MinWidth => Type is ImageType.Sliced or ImageType.Tiled && TryGetSpriteMetrics(out var m) ? m.Border.Horizontal : 0f;

    public float PreferredWidth => TryGetSpriteMetrics(out var m) ? m.Size.X : 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => Type is ImageType.Sliced or ImageType.Tiled && TryGetSpriteMetrics(out var m) ? m.Border.Vertical : 0f;

    public float PreferredHeight => TryGetSpriteMetrics(out var m) ? m.Size.Y : 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    /// <summary>The sprite's size and borders from the host's atlases; false without a sprite or for an unknown one.</summary>
    public bool TryGetSpriteMetrics(out SpriteMetrics metrics)
    {
        metrics = default;
        return _sprite is not null && UiContext.For(this).Sprites.TryGet(_sprite, out metrics);
    }

    /// <summary>Sizes the rectangle to the sprite's pixels, keeping the anchors.</summary>
    public void SetNativeSize()
    {
        if (!TryGetSpriteMetrics(out var metrics))
        {
            Log.Warning($"{Name} has no size for sprite \"{_sprite}\"; its rectangle stays as it is.");
            return;
        }

        RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, metrics.Size.X);
        RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, metrics.Size.Y);
    }

    /// <summary>Fills <paramref name="triangles"/> with what to draw, three vertices per triangle, in local units, as the live mesh modifiers of the object left it.</summary>
    public void BuildMesh(List<UiVertex> triangles)
    {
        ImageMesh.Build(this, triangles);
        GameObject.GetComponents(_modifiers);
        foreach (var modifier in _modifiers)
        {
            if (modifier is not Component { IsActiveAndEnabled: false })
            {
                modifier.ModifyMesh(triangles);
            }
        }

        _modifiers.Clear();
    }

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }
}
