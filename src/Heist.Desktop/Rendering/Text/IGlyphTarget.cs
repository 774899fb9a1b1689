using System.Numerics;
using FontStashSharp;
using Heist.Engine.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering.Text;

/// <summary>Where placed text lands: a sprite batch for world text, the UI's triangle batch for labels.</summary>
internal interface IGlyphTarget
{
    /// <param name="position">The text's top left in view pixels.</param>
    void DrawText(SpriteFontBase font, string text, Vector2 position, XnaColor color, float rotation, Vector2 scale);

    /// <summary>The whole sprite over a local rectangle of the mapping.</summary>
    void DrawSprite(Sprite sprite, in ScreenMapping map, Vector2 centre, Vector2 size, XnaColor color);
}
