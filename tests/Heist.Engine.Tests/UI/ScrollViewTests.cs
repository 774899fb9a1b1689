/*
 * Checks scrolling by code and by pointer: the normalized position, the glide after a fling, the
 * pull past the top and the jump to the end. BuildList makes a laid-out list of rows, and the
 * tests read the content's anchored y, which is 0 at the top and grows as the content moves up.
 */
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class ScrollViewTests : UiTest
{
    // Ten 100-unit rows with 20 between and around them make 1220 units of content in a 400-unit viewport.
    private const float Hidden = 820f;

    private ScrollView BuildList(int rows = 10)
    {
        var view = Ui.ScrollView(Canvas).Sized(600f, 432f);
        for (var i = 0; i < rows; i++)
        {
            Box(view.Content!, 500f, 100f, name: $"Row {i}");
        }

        Frame();
        return view;
    }

    /// <summary>
    /// The offset is (1 - normalized) * 820, so 0.5 gives 410.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, Hidden / 2f)]
    [InlineData(0f, Hidden)]
    public void The_normalized_position_runs_from_the_top_at_one_to_the_bottom_at_zero(float normalized, float contentY)
    {
        var view = BuildList();

        view.VerticalNormalizedPosition = normalized;

        Assert.Equal(contentY, view.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(normalized, view.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void After_a_fling_the_content_glides_on_slows_down_and_stops()
    {
        var view = BuildList();

        // The pointer moves up 160 units in steps of 40. Position and speed are read before more
        // frames run, because the glide changes both.
        Drag(Screen(0f, -100f), Screen(0f, 60f), steps: 4);
        var released = view.Content!.AnchoredPosition.Y;
        var speed = view.Velocity.Y;
        Frame(30);
        var later = view.Content.AnchoredPosition.Y;
        Frame(600);

        Assert.True(speed > 0f, $"speed {speed}");
        Assert.True(later > released, $"{later} after {released}");
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(view.Content.AnchoredPosition.Y, 0f, Hidden);
    }

    [Fact]
    public void Content_pulled_past_its_top_stretches_less_than_the_pull_and_springs_back()
    {
        var view = BuildList();

        Press(Screen(0f, 0f));
        MoveTo(Screen(0f, -150f));
        // Read while the pointer is still down, since releasing starts the spring back. The
        // pointer went 150 down, so a value above -150 shows resistance.
        var pulled = view.Content!.AnchoredPosition.Y;
        Release(Screen(0f, -150f));
        Frame(60);

        Assert.InRange(pulled, -149f, -1f);
        Assert.Equal(0f, view.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Scrolling_to_the_end_lays_out_new_rows_first_and_shows_the_last_one()
    {
        var view = BuildList();
        for (var i = 0; i < 5; i++)
        {
            Box(view.Content!, 500f, 100f, name: $"More {i}");
        }

        // No frame has run since the rows were added. Using the old content height would stop at
        // 820 instead of 820 + 600 = 1420.
        view.ScrollToEnd();

        Assert.Equal(Hidden + 5 * 120f, view.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(0f, view.VerticalNormalizedPosition, 4);
    }
}
