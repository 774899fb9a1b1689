namespace Heist.Engine.Text;

/// <summary>Sizes of text and inline sprites in pixels; the renderer implements it over its fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of <paramref name="text"/> in a run's look at a font size.</summary>
    float MeasureText(ReadOnlySpan<char> text, RunStyle style, float size);

    /// <summary>The width an inline sprite takes at a font size.</summary>
    float MeasureSprite(TextRun sprite, float size);

    /// <summary>The distance between the tops of two lines at a font size.</summary>
    float LineHeight(float size);
}
