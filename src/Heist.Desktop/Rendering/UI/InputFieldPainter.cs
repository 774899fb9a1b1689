using System.Numerics;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Draws what a focused input field adds to its text, in its text area's space: the selection's
/// band on each line in view behind the text, and the blinking caret in front of it.
/// </summary>
internal sealed class InputFieldPainter(UiBatch batch, Texture2D white)
{
    private const float CaretWidth = 3f;
    private const double BlinkSeconds = 0.53;

    /// <summary>How far past a line's end a selection that goes on to the next line reaches, in lines' heights.</summary>
    private const float LineBreakWidth = 0.25f;

    /// <summary>The live, focused input field that shows its text in this label, if any.</summary>
    public static InputField? FocusedEditorOf(Label label)
    {
        for (var t = label.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<InputField>() is { } field && field.TextLabel == label)
            {
                return field is { IsActiveAndEnabled: true, IsFocused: true } ? field : null;
            }
        }

        return null;
    }

    public void PaintSelection(InputField field, Matrix3x2 worldToScreen, XnaColor color)
    {
        var anchorFirst = field.SelectionAnchor <= field.Caret;
        var (start, end) = anchorFirst ? (field.SelectionAnchor, field.Caret) : (field.Caret, field.SelectionAnchor);
        var (startAt, endAt) = anchorFirst ? (field.AnchorLocalPosition, field.CaretLocalPosition) : (field.CaretLocalPosition, field.AnchorLocalPosition);
        if (start == end || field.TextArea is not { } area)
        {
            return;
        }

        var toScreen = area.WorldMatrix * worldToScreen;
        var first = Math.Max(start.Line, field.FirstVisibleLine);
        var last = Math.Min(end.Line, field.FirstVisibleLine + field.VisibleLineCount - 1);
        for (var line = first; line <= last; line++)
        {
            var left = line == start.Line ? startAt : field.LocalPositionOf(new TextPosition(line, 0));
            var right = line == end.Line
                ? endAt
                : field.LocalPositionOf(new TextPosition(line, int.MaxValue)) + new Vector2(LineBreakWidth * field.LineHeight, 0f);
            Fill(toScreen, left, right.X - left.X, field.LineHeight, color);
        }
    }

    /// <param name="time">Seconds of unscaled time: the caret shows for the first half of each blink.</param>
    public void PaintCaret(InputField field, Matrix3x2 worldToScreen, XnaColor color, double time)
    {
        if (field.TextArea is { } area && time % (2 * BlinkSeconds) < BlinkSeconds)
        {
            Fill(area.WorldMatrix * worldToScreen, field.CaretLocalPosition - new Vector2(CaretWidth / 2f, 0f), CaretWidth, field.LineHeight, color);
        }
    }

    /// <summary>A box hanging down from its top left, in local units.</summary>
    private void Fill(Matrix3x2 toScreen, Vector2 topLeft, float width, float height, XnaColor color)
    {
        if (width <= 0f || height <= 0f)
        {
            return;
        }

        batch.Quad(
            white,
            SamplerState.LinearClamp,
            Corner(topLeft),
            Corner(topLeft + new Vector2(width, 0f)),
            Corner(topLeft - new Vector2(0f, height)),
            Corner(topLeft + new Vector2(width, -height)));

        VertexPositionColorTexture Corner(Vector2 local)
            => UiVertices.Make(Vector2.Transform(local, toScreen), color, Vector2.Zero);
    }
}
