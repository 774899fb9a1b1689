using System.Numerics;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws a particle system's live particles into a begun sprite batch: its sprite (as wide as the
/// particle's size, as tall as the sprite's shape gives) or a disc or square of that size, turned
/// by the particle's rotation and tinted by its colour.
/// </summary>
internal sealed class ParticlePainter(SpriteBatch batch, ShapeTextures shapes, SpritePainter sprites)
{
    public void Paint(ParticleSystem system, Matrix3x2 worldToViewport)
    {
        var spaceToViewport = system.SimulationSpace == ParticleSimulationSpace.Local
            ? system.Transform.WorldMatrix * worldToViewport
            : worldToViewport;
        var sprite = system.Sprite;
        var aspect = sprite is null ? 1f : sprite.Size.Y / sprite.Size.X;
        var shape = system.Shape == ShapeKind.Circle ? shapes.Disc : shapes.Pixel;
        foreach (ref readonly var p in system.Particles)
        {
            var color = system.Additive ? PremultipliedColor.Additive(p.Color) : PremultipliedColor.From(p.Color);
            var placement = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Position);
            var map = new ScreenMapping(placement * spaceToViewport);
            var size = new Vector2(p.Size, p.Size * aspect);
            if (sprite is null)
            {
                MappedQuad.Draw(batch, map, shape, null, Vector2.Zero, size, color);
            }
            else
            {
                sprites.PaintWhole(sprite, map, Vector2.Zero, size, color);
            }
        }
    }
}
