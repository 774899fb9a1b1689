using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Text;

/// <summary>
/// How a label's glyphs are dressed (its "font material"): the font file (a content path), an
/// outline and a drop shadow. Widths and offsets are pixels of the 1920x1080 reference, the
/// shadow's y pointing down. A zero width, a zero offset or a clear colour means none.
/// </summary>
public sealed record TextStyle(string Name, string Font, Color OutlineColor, float OutlineWidth, Color ShadowColor, Vector2 ShadowOffset)
{
    public static TextStyle Plain(string name, string font) => new(name, font, Color.Clear, 0f, Color.Clear, Vector2.Zero);

    public bool HasOutline => OutlineWidth > 0f && OutlineColor.A > 0f;

    public bool HasShadow => ShadowOffset != Vector2.Zero && ShadowColor.A > 0f;
}
