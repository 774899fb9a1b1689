using System.Globalization;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The win screen's bonus bar: a row of multiplier segments with trigger areas, and an arrow above it
/// that a looping mover sweeps from one end to the other and back. The arrow's and the segments'
/// trigger areas touch nothing but UI layers, so the level's bodies never meet them.
/// </summary>
public static class BonusBarLayout
{
    public const float Height = ArrowLaneHeight + SegmentHeight;

    private const float SegmentWidth = 164f;
    private const float SegmentHeight = 100f;
    private const float SegmentSpacing = 10f;
    private const float ArrowLaneHeight = 64f;
    private const float ArrowSize = 60f;
    private const float WaypointInset = 30f;
    private const float SweepSeconds = 1.2f;
    private static readonly int[] s_multipliers = [2, 3, 5, 3, 2];
    private static readonly Color s_unselected = Color.FromHex("#7C6E64");
    private static readonly Color s_selected = Color.FromHex("#FFD45C");

    private static float BarWidth => s_multipliers.Length * SegmentWidth + (s_multipliers.Length - 1) * SegmentSpacing;

    /// <summary>Builds the bar under <paramref name="parent"/>, its top edge at <paramref name="top"/> below the parent's top.</summary>
    public static void Build(UiBuilder ui, Component parent, float top)
    {
        var area = ui.Rect(parent, "BonusBar").Anchor(AnchorPreset.Top).Sized(BarWidth, Height).At(0f, -top);
        var nonUiLayers = ~parent.World.Layers.GetMask(UiLayers.Back, UiLayers.Front);
        var row = ui.Row(area, spacing: SegmentSpacing, alignment: Alignment.MiddleCenter, name: "Segments").Anchor(AnchorPreset.Bottom).Sized(BarWidth, SegmentHeight);
        foreach (var multiplier in s_multipliers)
        {
            Segment(ui, row, multiplier, nonUiLayers);
        }

        Arrow(ui, area, nonUiLayers);
    }

    private static void Segment(UiBuilder ui, Component row, int multiplier, int excludeLayers)
    {
        var image = ui.Panel(row, ui.Theme.Sprites.PanelLight, $"Segment x{multiplier}").Sized(SegmentWidth, SegmentHeight);
        image.RaycastTarget = false;
        var go = image.GameObject;
        go.Tag = AreaItem.Tag;
        go.AddComponent(new BoxCollider2D { Size = new(SegmentWidth, SegmentHeight), IsTrigger = true, ExcludeLayers = excludeLayers });
        var border = ui.Panel(image, ui.Theme.Sprites.Frame, "BorderLight").Fill(-10f, -10f, -10f, -10f);
        border.Color = ui.Theme.Colors.Accent;
        border.RaycastTarget = false;
        border.GameObject.SetActive(false);
        var item = go.AddComponent(new AreaItem
        {
            selectedColor = s_selected,
            unselectedColor = s_unselected,
            image = image,
            borderLight = border.GameObject,
            multiBonus = multiplier,
        });
        var label = ui.Label(image, string.Format(CultureInfo.InvariantCulture, "x{0}", item.multiBonus), ui.Theme.FontSizes.Heading, name: "Multiplier").Fill();
        label.Wrapping = TextWrapping.NoWrap;
    }

    private static void Arrow(UiBuilder ui, Component area, int excludeLayers)
    {
        var lane = ui.Rect(area, "ArrowLane").Anchor(AnchorPreset.TopStretch).Sized(0f, ArrowLaneHeight);
        var reach = BarWidth / 2f - WaypointInset;
        var left = ui.Rect(lane, "PointLeft").At(-reach, 0f);
        var right = ui.Rect(lane, "PointRight").At(reach, 0f);
        var arrow = ui.Rect(lane, "Arrow").Sized(ArrowSize, ArrowSize).At(-reach, 0f);
        var glyph = ui.Image(arrow, "icon/play", ui.Theme.Colors.Accent, "Glyph").Fill();
        glyph.RaycastTarget = false;
        glyph.Transform.LocalRotation = -90f;
        var go = arrow.GameObject;
        // Trigger areas meet only when one rides a dynamic body: the arrow's floats, moved by its mover alone.
        go.AddComponent(new Rigidbody2D { GravityScale = 0f });
        var toBar = (ArrowLaneHeight + SegmentHeight) / 2f;
        go.AddComponent(new BoxCollider2D { Size = new(8f, SegmentHeight / 2f), Offset = new(0f, -toBar), IsTrigger = true, ExcludeLayers = excludeLayers });
        go.AddComponent(new GoMove
        {
            movingObject = go,
            points = [left, right],
            speed = 2f * reach / SweepSeconds / PopupControllerLayout.CanvasUnitsPerWorldUnit,
        });
        go.AddComponent(new BonusArrowHandler());
    }
}
