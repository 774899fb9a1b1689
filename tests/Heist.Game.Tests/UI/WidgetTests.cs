/*
 * Covers the small interface parts that the screens are built from: snapping scroll, zigzag grid,
 * canvas scaling, mask and touch effects, scrolling background and pop-up notices. Pure rules such
 * as SnapTarget and Columns are called directly, while the rest are added to the canvas or spawned
 * and then run for a counted number of frames. The expected values for timed parts rest on 60
 * frames per second of game time, so a change of frame rate would shift them. Two private helpers
 * turn local rectangles into edges that can be compared.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public class WidgetTests : ScreensTest
{
    private readonly UiBuilder _ui = new();

    /// <summary>
    /// The step is 715, and the targets agree with rounding x / 715 to the nearest whole step. From
    /// 0, 300 is 0.42 steps and goes back to 0, while 400 is 0.56 and goes to 715. Exact halves go
    /// to the even step: -1787.5 is -2.5 steps and lands on -2 (-1430), and 1072.5 is 1.5 and lands
    /// on 2 (1430).
    /// </summary>
    [Theory]
    [InlineData(300f, 0f, 0f)]
    [InlineData(400f, 0f, 715f)]
    [InlineData(-400f, 0f, -715f)]
    [InlineData(715f + 300f, 715f, 715f)]
    [InlineData(-1800f, -715f, -2145f)]
    [InlineData(-1787.5f, 0f, -1430f)]
    [InlineData(1072.5f, 0f, 1430f)]
    public void A_short_drag_springs_back_and_a_long_one_snaps_to_the_nearest_step(float x, float previous, float target)
    {
        Assert.Equal(target, SnapScrollView.SnapTarget(x, previous, 715f));
    }

    [Fact]
    public void A_drag_end_moves_the_content_to_its_snap_in_a_tenth_of_a_second_of_game_time()
    {
        var content = _ui.Rect(Controller.canvasTransform!, "Content");
        var snap = content.GameObject.AddComponent(new SnapScrollView { content = content });
        Step();
        content.AnchoredPosition = new Vector2(-400f, 20f);

        snap.SnapToClosest();
        // Three frames are 0.05 s, halfway through the move; four more make about 0.117 s, just
        // past the tenth of a second. The height of 20 must survive, as the snap is horizontal.
        Step(3);
        Assert.InRange(content.AnchoredPosition.X, -715f, -400f);
        Step(4);

        Assert.Equal(new Vector2(-715f, 20f), content.AnchoredPosition);
        Assert.Equal(-715f, snap.previousSnapX);
    }

    /// <summary>
    /// The result is children / rows rounded up: 7 / 2 gives 4 and 7 / 3 gives 3. No children give
    /// no columns.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 4)]
    [InlineData(8, 2, 4)]
    [InlineData(1, 2, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(7, 3, 3)]
    public void The_grid_has_as_many_columns_as_its_rows_need(int children, int rows, int columns)
    {
        Assert.Equal(columns, ZigZagGridLayoutGroup.Columns(children, rows));
    }

    [Fact]
    public void Seven_children_in_two_rows_run_top_bottom_from_left_to_right_and_the_last_column_holds_only_its_top_cell()
    {
        var grid = _ui.Rect(Controller.canvasTransform!, "Grid").GameObject.AddComponent(new ZigZagGridLayoutGroup { Padding = new Padding(5f, 7f, 11f, 13f) });
        grid.RectTransform.SizeDelta = new Vector2(2000f, 1000f);
        var cells = Enumerable.Range(0, 7).Select(i => _ui.Rect(grid, $"Cell{i}")).ToList();

        LayoutRebuilder.ForceRebuildImmediate(grid.RectTransform);

        // Four columns need three gaps of 10 and four cells of 100, plus 5 + 7 of side padding:
        // 442. Two rows need one gap and two cells, plus 11 + 13: 234. Cell size and gap are the
        // group's defaults.
        Assert.Equal(10f * 3 + 100f * 4 + 12f, grid.PreferredWidth);
        Assert.Equal(10f + 200f + 24f, grid.PreferredHeight);
        for (var i = 0; i < 7; i++)
        {
            // Children fill a column before moving right, so i / 2 is the column and i % 2 the
            // row. Cell 5 sits in column 2, row 1, at left 225 and top 121. The grid is far larger
            // than it needs, yet cells keep their size and start at the top left.
            var (left, top) = TopLeft(grid.RectTransform, cells[i]);
            Assert.Equal(5f + 110f * (i / 2), left, 3);
            Assert.Equal(11f + 110f * (i % 2), top, 3);
            Assert.Equal(new Vector2(100f), cells[i].Size);
        }
    }

    /// <summary>
    /// A match of 1 follows the height and 0 the width. 2400 x 1080 is about 2.22 wide to high and
    /// follows the height; the other two are about 1.78 and follow the width.
    /// </summary>
    [Theory]
    [InlineData(2400f, 1080f, 1f)]
    [InlineData(1920f, 1080f, 0f)]
    [InlineData(1280f, 720f, 0f)]
    public void Wide_screens_keep_the_reference_height_and_others_the_width(float width, float height, float match)
    {
        var scaler = new CanvasScaler();
        var handler = new CanvasScaleHandler { canvasScaler = scaler };

        handler.SetupCanvasScaler(width / height);

        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void The_screen_canvas_takes_the_rule_at_creation()
    {
        var canvas = Controller.canvasTransform!.GetComponent<CanvasScaler>()!;

        Assert.Equal(0f, canvas.MatchWidthOrHeight);
    }

    [Fact]
    public void A_mask_effect_shows_only_for_its_mask()
    {
        var fx = Spawn(new SkinFxUI { thiefMaskType = (ThiefMaskType)2 });

        fx.Setup((ThiefMaskType)1);
        Assert.False(fx.GameObject.ActiveSelf);

        fx.Setup((ThiefMaskType)2);
        Assert.True(fx.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_effect_with_TouchFx_returns_itself_to_the_pool_on_its_first_frame()
    {
        var template = new Template("fx", () =>
        {
            var go = new GameObject("fx");
            go.AddComponent<TouchFx>();
            return go;
        });
        var fx = World.Pool.Spawn(template, Vector3.Zero);

        // The effect has no other component and nothing else returns it, so this single frame must
        // do it.
        Step();

        Assert.False(World.Pool.IsSpawned(fx));
    }

    [Fact]
    public void The_background_drifts_by_its_speed_times_the_frame_time_and_keeps_its_size()
    {
        var image = _ui.Rect(Controller.canvasTransform!, "Pattern").GameObject.AddComponent(new RawImage { UvRect = new UiRect(0f, 0f, 2f, 3f) });
        image.GameObject.AddComponent(new BackgroundScroller { patternImg = image, x = 0.6f, y = -0.3f });

        // Thirty frames are half a second: 0.6 x 0.5 = 0.3 and -0.3 x 0.5 = -0.15. A negative
        // offset is kept as it is, not wrapped into 0 to 1.
        Step(30);

        Assert.Equal(0.3f, image.UvRect.X, 3);
        Assert.Equal(-0.15f, image.UvRect.Y, 3);
        Assert.Equal(new Vector2(2f, 3f), image.UvRect.Size);
    }

    [Fact]
    public void A_notice_pops_up_rises_and_fades_then_returns_to_the_pool_after_two_and_a_half_seconds()
    {
        Controller.SpawnNotifyText("Saved", Vector3.Zero);
        var notice = Controller.canvasTransform2!.GameObject.GetComponentInChildren<NotifyTagItem>()!;
        // Read before any frame runs, so this is the scale the pop-up starts from.
        Assert.Equal(0.6f, notice.Transform.LocalScale.X, 3);

        Host.StepSeconds(2f);
        Assert.Equal(200f, notice.Transform.LocalPosition.Y, 2);
        Assert.Equal(Vector3.One, notice.Transform.LocalScale);
        Assert.InRange(notice.canvasGroup!.Alpha, 0.01f, 0.7f);
        Assert.True(World.Pool.IsSpawned(notice.GameObject));

        // This brings the total to 2.55 s, just past the notice's life of 2.5 s.
        Host.StepSeconds(0.55f);
        Assert.False(World.Pool.IsSpawned(notice.GameObject));
    }

    [Fact]
    public void A_notice_fits_its_text()
    {
        Controller.SpawnNotifyText("A rather long notice for the player", Vector3.Zero);
        var notice = Controller.canvasTransform2!.GameObject.GetComponentInChildren<NotifyTagItem>()!;

        var rect = (RectTransform)notice.Transform;
        // The 80 is the room added around the text's own width.
        Assert.Equal(notice.notifyText!.PreferredWidth + 80f, rect.Size.X, 1);
    }

    /// <summary>
    /// The points are the left edge, the bottom right corner and the top edge, with the centre at
    /// (0, 0) and y upwards. A notice centred there would stick out, and at the top its rise would
    /// carry it further, so both the start and the end are checked.
    /// </summary>
    [Theory]
    [InlineData(-960f, 0f)]
    [InlineData(960f, -540f)]
    [InlineData(0f, 540f)]
    public void A_notice_raised_at_an_edge_pops_up_and_rises_inside_the_screen(float x, float y)
    {
        var front = Controller.canvasTransform2!;
        Controller.SpawnNotifyText("Win the map before it to play here", front.TransformPoint(new Vector3(x, y, 0f)));
        var notice = (RectTransform)front.GameObject.GetComponentInChildren<NotifyTagItem>()!.Transform;
        var screen = front.Rect;

        Assert.True(Inside(screen, notice), $"It starts at {notice.LocalPosition}");
        Host.StepSeconds(NotifyTagItem.RiseSeconds);
        Assert.True(Inside(screen, notice), $"It ends at {notice.LocalPosition}");
    }

    /// <summary>
    /// Expects the rectangle to be a direct child of the area, since it adds the local position to
    /// the local rectangle. Touching an edge counts as inside. Scale is ignored, so a notice still
    /// popping up is measured at full size.
    /// </summary>
    private static bool Inside(UiRect area, RectTransform rect)
    {
        var r = rect.Rect;
        var p = rect.LocalPosition;
        return p.X + r.X >= area.X && p.X + r.XMax <= area.XMax && p.Y + r.Y >= area.Y && p.Y + r.YMax <= area.YMax;
    }

    /// <summary>A cell's left edge and its top edge measured down from the grid's top, in the grid's units.</summary>
    private static (float Left, float Top) TopLeft(RectTransform grid, RectTransform cell)
    {
        var r = cell.Rect;
        var p = cell.LocalPosition;
        return (p.X + r.X - grid.Rect.X, grid.Rect.YMax - (p.Y + r.YMax));
    }
}
