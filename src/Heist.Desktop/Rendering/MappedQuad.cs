using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Heist.Desktop.Rendering;

/// <summary>Draws an area of a texture over a local rectangle, carried to the screen by a mapping, into a begun sprite batch.</summary>
internal static class MappedQuad
{
    /// <summary>Covers the local rectangle of <paramref name="size"/> around <paramref name="centre"/>; the texture's top is the local top.</summary>
    public static void Draw(SpriteBatch batch, in ScreenMapping map, Texture2D texture, XnaRectangle? source, Vector2 centre, Vector2 size, XnaColor color)
    {
        if (size.X <= 0f || size.Y <= 0f || color == XnaColor.Transparent)
        {
            return;
        }

        var area = source ?? texture.Bounds;
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var position = map.Map(centre);
        var scale = new XnaVector2(map.Scale.X * size.X / area.Width, map.Scale.Y * size.Y / area.Height);
        var origin = new XnaVector2(area.Width / 2f, area.Height / 2f);
        batch.Draw(texture, new XnaVector2(position.X, position.Y), area, color, map.Rotation, origin, scale, SpriteEffects.None, 0f);
    }
}
