using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// One thing a label draws: a stretch of text in one look, or an inline sprite. Position is its top
/// left and Size its box, in layout pixels from the label's origin, x right and y down. Color is
/// the run's own colour; none takes the label's.
/// </summary>
internal readonly record struct TextPlacement(string Text, Sprite? Sprite, Vector2 Position, Vector2 Size, float FontSize, Color? Color)
{
    public bool IsSprite => Sprite is not null;
}
