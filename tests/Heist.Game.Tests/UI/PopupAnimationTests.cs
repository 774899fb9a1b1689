/*
 * Checks how one popup, the recording SamplePopup, goes through Show and Hide for each kind of
 * animation. A test calls the popup directly, steps the host by frames, then reads the canvas
 * group's alpha, the container's scale and the journal of hooks. Scales midway are 0.2 + 0.8 * e
 * when growing and 1 - 0.8 * e when shrinking, where e is the eased progress. The later tests
 * cover an interrupted hide, the values a hide leaves behind and the one-shot hide actions.
 */
using System.Numerics;
using Heist.Engine.Tweening;

namespace Heist.Game.Tests.UI;

/// <summary>Show and hide tables on the test clock: each tween runs 0.5 s (30 frames), out-quad unless told, on unscaled time.</summary>
public class PopupAnimationTests : ScreensTest
{
    // Out-quad at half time.
    private const float Half = 0.75f;

    /// <summary>
    /// Runs after the base constructor has stepped the first frame. With game time stopped, a tween
    /// driven by scaled time would stay at its start and fail the half-time asserts.
    /// </summary>
    public PopupAnimationTests() => World.Time.TimeScale = 0f;

    /// <summary>
    /// With e = 0.75, ScaleFade grows to 0.2 + 0.6 = 0.8 at half time, ScaleFade2 shrinks to 1 -
    /// 0.6 = 0.4, and FadeOnly leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(PopupAnimation.ScaleFade, 0.2f + 0.8f * Half, 1f)]
    [InlineData(PopupAnimation.ScaleFade2, 1f - 0.8f * Half, 0.2f)]
    [InlineData(PopupAnimation.FadeOnly, 1f, 1f)]
    public void Shows_fade_in_and_scale_the_container_while_the_game_is_paused(PopupAnimation animation, float halfScale, float endScale)
    {
        Sample.Show(animation);
        // Read before any frame has run, so Show itself must set the starting alpha and not leave
        // it to the first tween update.
        Assert.Equal(0f, Sample.CanvasGroup.Alpha);

        Step(15);
        Assert.Equal(Half, Sample.CanvasGroup.Alpha, 3);
        Assert.Equal(halfScale, Sample.container!.LocalScale.X, 3);
        Assert.DoesNotContain("SamplePopup AfterShown", Journal);

        Step(15);
        Assert.Equal(1f, Sample.CanvasGroup.Alpha);
        Assert.Equal(new Vector3(endScale), Sample.container.LocalScale);
        Assert.Equal("SamplePopup AfterShown", Journal[^1]);
    }

    /// <summary>
    /// The scales mirror those of the show. ScaleFade2 grows from 0.2 although the shown container
    /// stands at 1, so the hide sets its own start value; starting from 1 would give 1 at half time
    /// and not 0.8.
    /// </summary>
    [Theory]
    [InlineData(PopupAnimation.ScaleFade, 1f - 0.8f * Half, 0.2f)]
    [InlineData(PopupAnimation.ScaleFade2, 0.2f + 0.8f * Half, 1f)]
    [InlineData(PopupAnimation.FadeOnly, 1f, 1f)]
    public void Hides_fade_out_and_deactivate_the_screen_when_they_end(PopupAnimation animation, float halfScale, float endScale)
    {
        Sample.Show(PopupAnimation.None);

        Sample.Hide(animation);
        Step(15);
        Assert.Equal(1f - Half, Sample.CanvasGroup.Alpha, 3);
        Assert.Equal(halfScale, Sample.container!.LocalScale.X, 3);
        Assert.True(Sample.GameObject.ActiveSelf);

        Step(15);
        Assert.False(Sample.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(endScale), Sample.container.LocalScale);
        Assert.Equal("SamplePopup AfterHidden", Journal[^1]);
    }

    [Fact]
    public void Showing_and_hiding_without_animation_act_at_once()
    {
        Sample.Show(PopupAnimation.None);
        Assert.True(Sample.IsShown);
        Assert.Equal("SamplePopup AfterShown", Journal[^1]);

        Sample.Hide(PopupAnimation.None);
        Assert.False(Sample.GameObject.ActiveSelf);
        Assert.Equal("SamplePopup AfterHidden", Journal[^1]);
    }

    /// <summary>
    /// The journal was cleared after creation, so an OnInstantiate entry here could only come from
    /// a repeated call. The list ends with BeforeShow because FadeOnly needs frames to reach
    /// AfterShown and none are stepped.
    /// </summary>
    [Fact]
    public void The_before_steps_run_first_and_OnInstantiate_ran_once_at_creation_and_never_again()
    {
        Assert.False(Sample.IsFirstShow);

        Sample.Show(PopupAnimation.None);
        Sample.Hide(PopupAnimation.None);
        Sample.Show(PopupAnimation.FadeOnly);

        Assert.Equal(["SamplePopup BeforeShow", "SamplePopup AfterShown", "SamplePopup BeforeHide", "SamplePopup AfterHidden", "SamplePopup BeforeShow"], Journal);
    }

    /// <summary>
    /// The delay is 15 frames. At frame 15 the fade is halfway and the scale still 0.2; at 30 the
    /// fade is done and the linear scale is at 0.6; at 45 the scale ends and AfterShown follows.
    /// </summary>
    [Fact]
    public void With_a_delay_the_fade_starts_at_once_and_the_scale_after_it_and_AfterShown_waits_for_the_scale()
    {
        Sample.delayDuration = 0.25f;
        Sample.showEase = Ease.Linear;

        Sample.Show(PopupAnimation.ScaleFade);
        Step(15);
        Assert.Equal(Half, Sample.CanvasGroup.Alpha, 3);
        Assert.Equal(0.2f, Sample.container!.LocalScale.X, 3);

        Step(15);
        Assert.Equal(1f, Sample.CanvasGroup.Alpha);
        Assert.Equal(0.2f + 0.8f * 0.5f, Sample.container.LocalScale.X, 3);
        Assert.DoesNotContain("SamplePopup AfterShown", Journal);

        Step(15);
        Assert.Equal(1f, Sample.container.LocalScale.X);
        Assert.Equal("SamplePopup AfterShown", Journal[^1]);
    }

    /// <summary>
    /// Linear progress at half time is 0.5, giving 0.6. In-quad progress is 0.25, giving 1 - 0.2 =
    /// 0.8, where out-quad would give 0.4.
    /// </summary>
    [Fact]
    public void The_eases_of_the_screen_shape_its_scale()
    {
        Sample.showEase = Ease.Linear;
        Sample.hideEase = Ease.InQuad;

        Sample.Show(PopupAnimation.ScaleFade);
        Step(15);
        Assert.Equal(0.6f, Sample.container!.LocalScale.X, 3);
        Step(15);

        Sample.Hide(PopupAnimation.ScaleFade);
        Step(15);
        Assert.Equal(1f - 0.8f * 0.25f, Sample.container.LocalScale.X, 3);
    }

    /// <summary>
    /// The hide is stopped after 10 of its 30 frames. Sixty more frames outlast both tweens, so a
    /// hide left running would reach its end, deactivate the screen and write AfterHidden.
    /// </summary>
    [Fact]
    public void A_screen_shown_again_while_it_fades_out_stays_shown()
    {
        Sample.Show(PopupAnimation.None);
        Sample.Hide(PopupAnimation.ScaleFade);
        Step(10);

        Sample.Show(PopupAnimation.ScaleFade);
        Step(60);

        Assert.True(Sample.IsShown);
        Assert.Equal(Vector3.One, Sample.container!.LocalScale);
        Assert.DoesNotContain("SamplePopup AfterHidden", Journal);
    }

    /// <summary>
    /// The hide leaves the container at 0.2, and a show without animation has no tween to bring it
    /// back, so Show must set scale and alpha directly.
    /// </summary>
    [Fact]
    public void A_screen_shown_without_animation_after_a_scale_hide_appears_at_full_size()
    {
        Sample.Show(PopupAnimation.None);
        Sample.Hide(PopupAnimation.ScaleFade);
        Step(30);
        Assert.Equal(new Vector3(0.2f), Sample.container!.LocalScale);

        Sample.Show(PopupAnimation.None);

        Assert.Equal(Vector3.One, Sample.container.LocalScale);
        Assert.Equal(1f, Sample.CanvasGroup.Alpha);
    }

    /// <summary>
    /// Activates the object without calling Show, which ties the reset to enabling. It concerns the
    /// root's scale, not the container's.
    /// </summary>
    [Fact]
    public void The_enable_hook_resets_the_alpha_and_the_root_scale()
    {
        Sample.CanvasGroup.Alpha = 0.3f;
        Sample.Transform.LocalScale = new Vector3(2f);

        Sample.GameObject.SetActive(true);

        Assert.Equal(1f, Sample.CanvasGroup.Alpha);
        Assert.Equal(Vector3.One, Sample.Transform.LocalScale);
    }

    [Fact]
    public void A_one_shot_action_runs_after_the_next_hide_only_whatever_its_animation()
    {
        var runs = 0;
        Sample.Show(PopupAnimation.None);
        Sample.AfterHiddenAction = () => runs++;

        Sample.Hide(PopupAnimation.FadeOnly);
        Step(30);
        Sample.Show(PopupAnimation.None);
        Sample.Hide(PopupAnimation.None);

        Assert.Equal(1, runs);
        Assert.Null(Sample.AfterHiddenAction);
    }

    /// <summary>
    /// Hide runs the action first and clears the field afterwards. In the other order the action
    /// stored from inside would survive, so an action cannot re-arm itself this way.
    /// </summary>
    [Fact]
    public void The_before_hidden_action_runs_at_the_start_of_the_hide_and_one_stored_by_it_is_cleared_too()
    {
        var order = new List<string>();
        Sample.Show(PopupAnimation.None);
        Sample.BeforeHiddenAction = () =>
        {
            order.Add("action");
            Sample.BeforeHiddenAction = () => order.Add("stored");
        };

        Sample.Hide(PopupAnimation.ScaleFade);
        Assert.Equal(["action"], order);
        Assert.Null(Sample.BeforeHiddenAction);
    }
}
