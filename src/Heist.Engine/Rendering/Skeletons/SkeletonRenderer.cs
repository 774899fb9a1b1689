using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// Draws the <see cref="SkeletonAnimation"/> of its object as <see cref="SkeletonParts"/> describes,
/// tinted by <see cref="Color"/>. Attachment sprites are looked up by name in the world's sprite
/// library (a missing one is logged once and left out).
/// </summary>
public sealed class SkeletonRenderer : Renderer
{
    private readonly List<SkeletonPart> _parts = new();
    private SkeletonAnimation? _figure;
    private SpriteLibrary? _sprites;

    public Color Color { get; set; } = Color.White;

    public override RenderBounds? Bounds
    {
        get
        {
            GetParts(_parts);
            RenderBounds? bounds = null;
            foreach (var part in _parts)
            {
                var around = RenderBounds.Around(part.Min, part.Max, part.LocalToWorld);
                bounds = bounds?.Encapsulate(around) ?? around;
            }

            return bounds;
        }
    }

    /// <summary>Replaces the contents of <paramref name="parts"/> with the figure's pictures in drawing order.</summary>
    public void GetParts(List<SkeletonPart> parts)
    {
        _figure ??= GetComponent<SkeletonAnimation>();
        _sprites ??= GameObject.SceneWorld is { } world ? SpriteLibrary.For(world) : null;
        if (_figure is not { IsAlive: true } || _sprites is null)
        {
            parts.Clear();
            return;
        }

        SkeletonParts.Collect(_figure.Skeleton, _sprites, Matrix3x2.Identity, Color, parts);
    }
}
