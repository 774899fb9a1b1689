/*
 * Checks that a slider keeps its value within range, raises its event only for a real change made
 * through Value, and follows the pointer. Fill and handle anchors are compared too, since they
 * show the value on screen.
 */
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class SliderTests : UiTest
{
    [Theory]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(0f, 1f, false, 2f, 1f)]
    [InlineData(5f, 10f, true, -3f, 5f)]
    public void A_value_written_from_code_raises_the_event_once_with_the_value_kept(float min, float max, bool whole, float written, float kept)
    {
        var slider = Ui.Slider(Canvas);
        // The maximum goes first so that a minimum of 5 does not exceed the starting maximum of 1.
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.WholeNumbers = whole;
        // Starting at the middle makes the written value a change in each case. Whole numbers
        // round 3.6 to 4, and values out of range stop at the nearer end.
        slider.SetValueWithoutNotify(min + (max - min) / 2f);
        var raised = new List<float>();
        slider.ValueChanged.Add(raised.Add);

        slider.Value = written;

        Assert.Equal([kept], raised);
        Assert.Equal(kept, slider.Value);
        Assert.Equal(slider.NormalizedValue, slider.FillRect!.AnchorMax.X, 5);
        Assert.Equal(slider.NormalizedValue, slider.HandleRect!.AnchorMin.X, 5);
    }

    [Fact]
    public void Setting_without_notify_or_writing_the_same_value_raises_nothing_yet_moves_the_fill()
    {
        var slider = Ui.Slider(Canvas, 0.2f);
        var raised = 0;
        slider.ValueChanged.Add(_ => raised++);

        slider.SetValueWithoutNotify(0.8f);
        slider.Value = 0.8f;

        Assert.Equal(0, raised);
        Assert.Equal(0.8f, slider.FillRect!.AnchorMax.X, 5);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f, 0.75f, 0.25f, 0.75f)]
    [InlineData(SliderDirection.RightToLeft, 0.25f, 0.75f, 0.75f, 0.25f)]
    public void Pressing_and_dragging_along_the_track_set_the_value_under_the_pointer(SliderDirection direction, float pressAt, float dragTo, float pressed, float dragged)
    {
        var slider = Ui.Slider(Canvas);
        slider.Direction = direction;
        Frame();
        // The builder's handle area leaves 28 units at each end of the 520-unit slider.
        float At(float fraction) => -232f + 464f * fraction;

        Press(Screen(At(pressAt), 0f));
        var afterPress = slider.Value;
        MoveTo(Screen(At(dragTo), 0f));
        Release(Screen(At(dragTo), 0f));

        Assert.Equal(pressed, afterPress, 3);
        Assert.Equal(dragged, slider.Value, 3);
    }
}
