using System.Numerics;
using Heist.Engine.Rendering;

namespace Heist.Desktop.Rendering;

/// <summary>Draws a skeletal figure's parts, in slot order, into a begun sprite batch.</summary>
internal sealed class SkeletonPainter(SpritePainter sprites)
{
    private readonly List<SkeletonPart> _parts = new();

    public void Paint(SkeletonRenderer renderer, Matrix3x2 worldToViewport)
    {
        renderer.GetParts(_parts);
        foreach (var part in _parts)
        {
            var map = new ScreenMapping(part.LocalToWorld * worldToViewport);
            var size = part.Sprite.Size;
            sprites.PaintWhole(part.Sprite, map, (new Vector2(0.5f) - part.Sprite.Pivot) * size, size, PremultipliedColor.From(part.Color));
        }
    }
}
