/*
 * Checks that graphics outside a mask are left out of the draw order and out of reach of pointers,
 * and that they return when something under them reaches in. The constructor builds mask, row, dot
 * and caption as a chain of parents. Tests alter that chain and call Collected, which runs the
 * draw order with RectAreas as the source of drawn areas and returns the names of interest.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

/// <summary>A 200x200 rect mask at the centre with one row of 100x40 below it, out of sight, and a dot in the row.</summary>
public class MaskedSubtreeTests : UiTest
{
    private readonly RectAreas _areas = new();
    /// <summary>
    /// Kept for the whole test, so that a later collection can build on what an earlier one
    /// learned.
    /// </summary>
    private readonly UiDrawOrder _order = new();
    private readonly RectTransform _row;
    private readonly Image _dot;
    private readonly Label _caption;

    public MaskedSubtreeTests()
    {
        var mask = Box(Canvas, 200f, 200f, name: "Mask");
        mask.GameObject.AddComponent(new RectMask());
        _row = Ui.Image(mask, null, name: "row").Sized(100f, 40f).RectTransform;
        _row.AnchoredPosition = new Vector2(0f, -300f);
        _dot = Ui.Image(_row, null, name: "dot").Sized(10f, 10f);
        _caption = Ui.Label(_dot, "caption", 8f, Color.White).Sized(10f, 10f);
        // Lets pointer tests report the dot and not the caption lying over it.
        _caption.RaycastTarget = false;
    }

    /// <summary>
    /// Ways to bring a hidden subtree into view. The dot starts at y = -300 and the mask ends at
    /// -100: moving it by 300 brings it to 0, and a height of 600 makes it reach from -600 to 0.
    /// Swaying and upward alignment work through the areas that RectAreas reports, and the added
    /// graphic shows by its own place.
    /// </summary>
    public enum Change
    {
        DotMovedIntoTheMask,
        DotGrownIntoTheMask,
        DotSways,
        CaptionAlignedUp,
        GraphicAddedInTheMask,
    }

    /// <summary>
    /// In the second case the row itself is outside but is kept because its dot reaches in. At -119
    /// the row's top edge is at -99, one unit inside, while the dot ends at -114, so the row comes
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(-300f, 0f, new string[0])]
    [InlineData(-300f, 300f, new[] { "row", "dot" })]
    [InlineData(-50f, 0f, new[] { "row", "dot" })]
    [InlineData(-119f, 0f, new[] { "row" })]
    public void A_graphic_is_collected_only_when_it_or_something_under_it_reaches_into_its_masks(float rowY, float dotY, string[] collected)
    {
        _row.AnchoredPosition = new Vector2(0f, rowY);
        _dot.RectTransform.AnchoredPosition = new Vector2(0f, dotY);

        Assert.Equal(collected, Collected());
    }

    [Fact]
    public void A_row_out_of_sight_is_measured_once_and_then_neither_measured_nor_visited_while_only_its_parent_moves()
    {
        Collected();
        var measured = _areas.Asked;

        // Moves the mask together with its contents, so the row's place relative to it is
        // unchanged and the earlier measurements still hold.
        _row.Parent!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 5f);
        var again = Collected();

        Assert.Empty(again);
        Assert.Equal(measured, _areas.Asked);
    }

    [Theory]
    [InlineData(Change.DotMovedIntoTheMask)]
    [InlineData(Change.DotGrownIntoTheMask)]
    [InlineData(Change.DotSways)]
    [InlineData(Change.CaptionAlignedUp)]
    [InlineData(Change.GraphicAddedInTheMask)]
    public void A_change_under_a_skipped_row_that_reaches_into_the_mask_shows_in_the_next_collection(Change change)
    {
        // This collection makes the row a skipped one; the change below has to undo that.
        Assert.Empty(Collected());

        switch (change)
        {
            case Change.DotMovedIntoTheMask:
                _dot.RectTransform.AnchoredPosition = new Vector2(0f, 300f);
                break;
            case Change.DotGrownIntoTheMask:
                _dot.Sized(10f, 600f);
                break;
            case Change.DotSways:
                _dot.Look = SpriteLook.Wave;
                break;
            case Change.CaptionAlignedUp:
                _caption.Alignment = Alignment.UpperCenter;
                break;
            case Change.GraphicAddedInTheMask:
                Ui.Image(_dot, null, name: "late").Sized(10f, 10f).RectTransform.AnchoredPosition = new Vector2(0f, 300f);
                break;
        }

        Assert.Contains("dot", Collected());
    }

    [Fact]
    public void A_row_that_is_woken_out_of_sight_stays_skipped_and_one_woken_in_sight_is_collected()
    {
        _dot.GameObject.SetActive(false);
        Collected();

        _dot.GameObject.SetActive(true);
        Assert.Empty(Collected());

        _row.AnchoredPosition = Vector2.Zero;
        Assert.Equal(["row", "dot"], Collected());
    }

    /// <summary>
    /// At 15 the pointer is above the dot, which ends at 5, but still within the row, which ends at
    /// 20. At -300 it is over the row but outside the mask, so nothing is hit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, "dot")]
    [InlineData(0f, 0f, 15f, "row")]
    [InlineData(-300f, 0f, -300f, null)]
    [InlineData(-300f, 300f, 0f, "dot")]
    public void Pointers_hit_what_shows_in_the_mask_and_never_a_row_out_of_sight(float rowY, float dotY, float pointerY, string? hit)
    {
        _row.AnchoredPosition = new Vector2(0f, rowY);
        _dot.RectTransform.AnchoredPosition = new Vector2(0f, dotY);

        Assert.Equal(hit, Events.Raycast(Screen(0f, pointerY))?.GameObject.Name);
    }

    private string[] Collected()
    {
        _order.Collect(World, _areas);
        // Names are sorted in descending order, giving "row", "late", "dot", so the result says
        // what was collected and not in which order it draws. The caption is filtered out.
        return _order.Items.Select(i => i.Graphic.Name).Where(n => n is "row" or "dot" or "late").Distinct().Order().Reverse().ToArray();
    }

    /// <summary>Graphics draw in their rectangles, but a swaying image anywhere and a label aligned to the top a screen higher, as overflowing text would.</summary>
    private sealed class RectAreas : IUiDrawnArea
    {
        public int Asked { get; private set; }

        public UiRect? AreaOf(Graphic graphic)
        {
            // Counted before the area is chosen, so that a graphic with no known area counts as
            // measured too.
            Asked++;
            var rect = graphic.RectTransform.Rect;
            return graphic switch
            {
                Image { Look: SpriteLook.Wave } => null,
                Label { Alignment: Alignment.UpperCenter } => rect with { Height = rect.Height + 1080f },
                _ => rect,
            };
        }

    }
}
