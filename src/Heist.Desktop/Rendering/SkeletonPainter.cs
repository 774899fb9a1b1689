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
            sprites.PaintWhole(part.Sprite, map, (part.Min + part.Max) / 2f, part.Max - part.Min, PremultipliedColor.From(part.Color));
        }
    }
}
