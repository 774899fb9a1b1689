using System.Numerics;
using Heist.Engine.Rendering;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>Draws text renderers: their layout at <see cref="LabelLayouts.PixelsPerUnit"/>, in their text style, onto a glyph target.</summary>
internal sealed class TextPainter(IGlyphTarget target, StyledTextPainter styled, WorldAssets assets, LabelLayouts layouts)
{
    public void Paint(TextRenderer text, Matrix3x2 worldToViewport, Vector2 viewSize)
    {
        var style = assets.Styles.Get(text.StyleName);
        if (text.Runs.Count == 0)
        {
            return;
        }

        var map = new ScreenMapping(text.Transform.WorldMatrix * worldToViewport);
        styled.Paint(target, layouts.For(text, assets.Fonts.Get(style.Font)), style, text.Color, map, 1f / LabelLayouts.PixelsPerUnit, viewSize);
    }
}
