/*
 * Draws one sample of the frame-rate graph: FpsColumnProfiler hands Setup a height, a colour and a
 * text, and a part left unassigned is skipped.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One bar of the frame-rate graph.</summary>
public sealed class FpsColumn : Component
{
    public const float Width = 10f;

    public RectTransform? rectTransform;
    public Image? image;
    public Label? text;

    public void Setup(float height, Color color, string fpsText)
    {
        if (rectTransform is not null)
        {
            // Width stays fixed, so the height alone carries the rate.
            rectTransform.SizeDelta = new Vector2(Width, height);
        }

        if (image is not null)
        {
            image.Color = color;
        }

        if (text is not null)
        {
            text.Text = fpsText;
        }
    }
}
