/*
 * Checks playback of clips on a small tree: curtain holds the player, panel has the alpha, and
 * badge lies below panel. Tracks find their objects by path from the player's object, and an empty
 * path means that object itself. The tests set the frame length, step the host and compare the
 * pose, the events and the completion calls with the played time. Two clips are shared: "show"
 * plays once for 1 s, and "pulse" loops every 0.5 s.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Animation;

public class ClipPlayerTests : EngineTest
{
    private readonly LogCapture _log;
    private readonly ClipPlayer _player;
    private readonly Fader _panel;
    private readonly GameObject _badge;

    public ClipPlayerTests()
    {
        // Attached before the player exists, so that nothing it logs is missed.
        _log = new LogCapture(World.Logger);
        var root = Spawn("curtain");
        _panel = Spawn("panel", root.Transform).AddComponent<Fader>();
        _badge = Spawn("badge", _panel.Transform);
        _player = root.AddComponent<ClipPlayer>();
        // The events are added latest first on purpose to the order of time; they must still be
        // raised by time, "prepare" before "complete".
        _player.Add(new ClipAnimation("show")
            .Alpha("panel", new(0f, 0f), new(1f, 1f))
            .Active("panel/badge", new(0f, false), new(0.5f, true))
            .Position("", new(0f, Vector3.Zero), new(1f, new Vector3(2f, 0f, 0f)))
            .Event(1f, "complete")
            .Event(0.5f, "prepare"));
        _player.Add(new ClipAnimation("pulse", loop: true).Scale("panel", new(0f, Vector3.One), new(0.5f, new Vector3(2f))));
    }

    [Theory]
    [InlineData(0, 0f, false, 0f)] // posed at once by Play
    [InlineData(1, 0.25f, false, 0.5f)]
    [InlineData(2, 0.5f, true, 1f)]
    [InlineData(3, 0.75f, true, 1.5f)]
    [InlineData(6, 1f, true, 2f)] // played once: the last pose stays
    public void Tracks_pose_alpha_activation_and_position_at_the_played_time(int frames, float alpha, bool badgeActive, float x)
    {
        Host.FrameSeconds = 0.25f;
        // Alpha and activation start at values the clip doesn't have at time 0, so the case with
        // no frames shows that Play itself sets the first pose.
        _panel.Alpha = 0.6f;
        _badge.SetActive(true);

        Assert.True(_player.Play("show"));
        Host.Step(frames);

        Assert.Equal(alpha, _panel.Alpha, 4);
        Assert.Equal(badgeActive, _badge.ActiveSelf);
        Assert.Equal(x, _player.Transform.LocalPosition.X, 4);
        // Four frames of 0.25 s reach the end at 1 s, and from then on the player has stopped.
        Assert.Equal(frames < 4, _player.IsPlaying);
    }

    [Theory]
    [InlineData(1f / 60f, 1f, 70)]
    [InlineData(0.3f, 4f, 1)] // one long frame skips over both events
    public void Events_fire_once_in_order_then_completion_once_on_the_last_pose(float frameSeconds, float speed, int frames)
    {
        Host.FrameSeconds = frameSeconds;
        _player.Speed = speed;
        var journal = new List<string>();
        _player.Event += (clip, e) => journal.Add($"{clip.Name}:{e.Name}");
        // Records the state seen inside the handler: the last pose must be set and the player
        // stopped before Completed is raised.
        _player.Completed += clip => journal.Add($"{clip.Name} done, alpha {_panel.Alpha}, playing {_player.IsPlaying}");

        _player.Play("show");
        // Both cases run past the end: 70 / 60 is about 1.17 s, and 0.3 * 4 is 1.2 s in a single
        // frame. The ten further frames show that nothing is raised twice.
        Host.Step(frames);
        Host.Step(10);

        Assert.Equal(["show:prepare", "show:complete", "show done, alpha 1, playing False"], journal);
    }

    [Fact]
    public void A_looped_clip_completes_at_each_loop_end_and_keeps_playing()
    {
        Host.FrameSeconds = 0.2f;
        var completions = 0;
        _player.Completed += _ => completions++;

        _player.Play("pulse");
        // Eight frames make 1.6 s, which crosses the loop ends at 0.5, 1 and 1.5 s and leaves 0.1
        // s. A fifth of the way from 1 to 2 gives the scale of 1.2.
        Host.Step(8);

        Assert.Equal(3, completions);
        Assert.True(_player.IsPlaying);
        Assert.Equal(0.1f, _player.Time, 4);
        Assert.Equal(1.2f, _panel.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_completion_handler_can_chain_the_next_clip()
    {
        Host.FrameSeconds = 0.25f;
        _player.Completed += clip =>
        {
            // Without this check, the loop ends of "pulse" would start it again from the handler.
            if (clip.Name == "show")
            {
                _player.Play("pulse");
            }
        };

        _player.Play("show");
        // The fourth frame ends "show" and starts "pulse" at 0; the fifth takes it to 0.25 s. The
        // player must not clear the new clip after the handler returns.
        Host.Step(5);

        Assert.Equal("pulse", _player.Current!.Name);
        Assert.True(_player.IsPlaying);
        Assert.Equal(0.25f, _player.Time, 4);
    }

    [Fact]
    public void Unknown_clip_is_logged_and_the_current_one_plays_on()
    {
        _player.Play("pulse");

        Assert.False(_player.Play("hide"));

        Assert.Equal("pulse", _player.Current!.Name);
        Assert.True(_player.IsPlaying);
        Assert.Contains(_log.Texts(LogType.Error), e => e.Contains("hide", StringComparison.Ordinal));
    }

    [Fact]
    public void Tracks_without_their_object_or_alpha_are_logged_and_skipped_while_the_rest_play()
    {
        Host.FrameSeconds = 0.25f;
        // Badge exists but has no Fader, and ghost doesn't exist, so two of the three tracks have
        // nothing to drive.
        _player.Add(new ClipAnimation("odd")
            .Alpha("panel/badge", new Keyframe<float>(0f, 0f))
            .Rotation("ghost", new Keyframe<float>(0f, 0f))
            .Rotation("panel", new(0f, 0f), new(1f, 40f)));

        _player.Play("odd");
        // Half a second of a turn to 40 degrees in 1 s gives 20.
        Host.Step(2);

        Assert.Equal(20f, _panel.Transform.LocalRotation, 3);
        var warnings = _log.Texts(LogType.Warning).ToList();
        // Two warnings after two frames: one for each broken track, not one for each frame.
        Assert.Equal(2, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("ghost", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("badge has no component with an alpha", StringComparison.Ordinal));
    }

    [Fact]
    public void Stop_holds_the_pose_and_raises_nothing_more()
    {
        Host.FrameSeconds = 0.25f;
        var raised = 0;
        _player.Event += (_, _) => raised++;
        _player.Completed += _ => raised++;
        _player.Play("show");
        Host.Step();

        _player.Stop();
        // Two more seconds would pass both events and the end if the clip were still running.
        Host.Step(8);

        Assert.False(_player.IsPlaying);
        Assert.Equal(0.25f, _panel.Alpha, 4);
        Assert.Equal(0, raised);
    }
}
