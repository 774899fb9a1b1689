using System.Numerics;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Draws one world's UI after its gameplay cameras: the graphics of every live canvas in the UI's
/// draw order (the depth of the canvas's camera, the front layer over the back, sorting order, then
/// tree order), each through its canvas's view, cut to its rect masks and faded by its canvas
/// groups; a graphic at no alpha, or whose drawn area lies outside its masks or the view, is skipped, and a masked subtree
/// that can draw nothing inside its masks is not even collected. A canvas its camera does not draw is skipped, and a
/// graphic that fails to draw too; each is logged once.
/// </summary>
internal sealed class UiPass : IUiDrawnArea
{
    private readonly UiDrawOrder _order = new();
    private readonly UiClip _clip = new();
    private readonly UiBatch _batch;
    private readonly WorldAssets _assets;
    private readonly ImagePainter _images;
    private readonly RawImagePainter _rawImages;
    private readonly SkeletonGraphicPainter _skeletons;
    private readonly LabelPainter _labels;
    private readonly InputFieldPainter _fields;
    private readonly OnceLog _log = new();

    public UiPass(UiBatch batch, WorldAssets assets, Texture2D white)
    {
        _batch = batch;
        _assets = assets;
        _images = new ImagePainter(batch, assets, white);
        _rawImages = new RawImagePainter(batch, assets.Textures, white);
        _skeletons = new SkeletonGraphicPainter(batch, assets.Textures);
        _labels = new LabelPainter(new UiGlyphs(batch, assets.Textures), new StyledTextPainter(assets.Fonts), assets);
        _fields = new InputFieldPainter(batch, white);
    }

    /// <param name="viewArea">Where the view lies in the back buffer.</param>
    /// <param name="time">Seconds of scaled time, for looks that move.</param>
    /// <param name="unscaledTime">Seconds of unscaled time, for the caret's blink.</param>
    public void Draw(XnaRectangle viewArea, float time, double unscaledTime)
    {
        _order.Collect(_assets.World, this);
        var items = _order.Items;
        if (items.Count == 0)
        {
            return;
        }

        var frame = new Frame(viewArea, new Vector2(viewArea.Width, viewArea.Height), time, unscaledTime);
        _batch.Begin(viewArea);
        _clip.Reset();
        Canvas? section = null;
        var drawn = false;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Canvas != section)
            {
                section = item.Canvas;
                drawn = IsDrawn(section.RootCanvas);
            }

            if (drawn && item.Group.Alpha > 0f)
            {
                Paint(item, frame);
            }
        }

        _batch.End();
    }

    private bool IsDrawn(Canvas root)
    {
        if (UiCulling.IsDrawn(root))
        {
            return true;
        }

        var layer = _assets.World.Layers.LayerToName(root.GameObject.Layer);
        _log.Warning($"The canvas {root.Name} is not drawn: its camera {root.WorldCamera!.Name} is off or does not show the layer \"{layer}\".");
        return false;
    }

    private void Paint(in UiDrawItem item, in Frame frame)
    {
        var graphic = item.Graphic;
        var color = graphic.DrawColor(item.Group.Alpha);
        var clip = _clip.Of(graphic, item.View, frame.ViewArea);
        if (color.A <= 0f || clip.IsEmpty)
        {
            return;
        }

        var worldToScreen = item.View.WorldToScreenMatrix;
        var localToScreen = graphic.Transform.WorldMatrix * worldToScreen;
        if (AreaOf(graphic) is { } area && !UiBounds.Meets(area, localToScreen, clip, frame.ViewArea))
        {
            return;
        }

        _batch.Clip(clip);
        try
        {
            switch (graphic)
            {
                case Image image:
                    _images.Paint(image, localToScreen, PremultipliedColor.From(color), item.View.PixelsPerUnit, frame.Time);
                    break;
                case RawImage raw:
                    _rawImages.Paint(raw, localToScreen, PremultipliedColor.From(color));
                    break;
                case SkeletonGraphic skeleton:
                    _skeletons.Paint(skeleton, worldToScreen, color);
                    break;
                case Label label:
                    PaintLabel(label, localToScreen, worldToScreen, color, frame);
                    break;
                default:
                    _log.Error($"Nothing draws a {graphic.GetType().Name}; it is skipped.");
                    break;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _log.Error($"{e.GetType().Name} while drawing a {graphic.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>Where a graphic may draw in its local units; none for one that can draw beyond what it knows (a swaying image, one whose mesh a modifier changes, a skeleton).</summary>
    public UiRect? AreaOf(Graphic graphic) => graphic switch
    {
        Image { Look: not SpriteLook.Wave } image when image.GameObject.GetComponent<IMeshModifier>() is null => graphic.RectTransform.Rect,
        RawImage => graphic.RectTransform.Rect,
        Label label => _labels.DrawnArea(label),
        _ => null,
    };

    /// <summary>A label, with the selection behind it and the caret in front when it shows a focused input field.</summary>
    private void PaintLabel(Label label, Matrix3x2 localToScreen, Matrix3x2 worldToScreen, Color color, in Frame frame)
    {
        var field = InputFieldPainter.FocusedEditorOf(label);
        if (field is not null)
        {
            _fields.PaintSelection(field, worldToScreen, PremultipliedColor.From(UiTheme.Default.Colors.Accent.WithAlpha(0.4f * color.A)));
        }

        _labels.Paint(label, localToScreen, color, frame.ViewSize);
        if (field is not null)
        {
            _fields.PaintCaret(field, worldToScreen, PremultipliedColor.From(color), frame.UnscaledTime);
        }
    }

    private readonly record struct Frame(XnaRectangle ViewArea, Vector2 ViewSize, float Time, double UnscaledTime);
}
