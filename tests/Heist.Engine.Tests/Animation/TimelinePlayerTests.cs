/*
 * Exercises TimelinePlayer with one shared timeline: a clip moves the thief from 0.5 to 1.5, the
 * lamp is on from 1 to 1.5, and signals sit at 0.25 and 1.75. The constructor makes the Stopped
 * and Signal events append to a journal, so tests check order and timing by comparing strings.
 * Each test plays a timeline and steps the host by hand. Stopped is expected one frame after the
 * playback ends, which is why many checks come in pairs around a step.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Animation;

public class TimelinePlayerTests : EngineTest
{
    private readonly LogCapture _log;
    private readonly TimelinePlayer _director;
    private readonly GameObject _lamp;
    private readonly GameObject _thief;
    private readonly Timeline _intro;
    private readonly List<string> _journal = new();

    public TimelinePlayerTests()
    {
        _log = new LogCapture(World.Logger);
        var level = Spawn("level");
        _director = level.AddComponent<TimelinePlayer>();
        // The lamp sits under the director's own object, so the path props/lamp finds it without a
        // binding. The thief stands outside that hierarchy and needs the SetBinding call below.
        _lamp = Spawn("lamp", Spawn("props", level.Transform).Transform);
        _thief = Spawn("thief");
        _director.SetBinding("thief", _thief);
        _director.Stopped += (_, t) => _journal.Add($"stopped {t.Name}");
        _director.Signal += (_, s) => _journal.Add($"signal {s.Name}");
        // The empty path targets the bound object itself, so the clip moves the thief's own local
        // position from the origin to (4, 2, 0).
        var jump = new ClipAnimation("jump").Position("", new(0f, Vector3.Zero), new(1f, new Vector3(4f, 2f, 0f)));
        // The later signal is added first, so the order in which they fire has to come from their
        // times.
        _intro = new Timeline("intro")
            .Clip("thief", jump, start: 0.5f)
            .Activation("props/lamp", 1f, 1.5f)
            .Signal(1.75f, "land")
            .Signal(0.25f, "go");
    }

    public static TheoryData<string> Endings => new() { "stop", "replace", "end" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Stopped_arrives_in_the_next_frame_never_inside_play_or_stop(string ending)
    {
        _director.Play(_intro);
        Assert.Empty(_journal);
        Host.Step();

        switch (ending)
        {
            case "stop":
                _director.Stop();
                break;
            case "replace":
                _director.Play(new Timeline("ending", duration: 5f));
                break;
            default:
                // Runs to the natural end, then drops the two signal entries. A Stopped raised too
                // early would be dropped with them, and the check after the next step would then
                // fail.
                Assert.True(Host.StepUntil(() => !_director.IsPlaying, 200));
                _journal.Clear();
                break;
        }

        Assert.Empty(_journal);
        Host.Step();
        Assert.Equal(["stopped intro"], _journal);
        // Further frames must not repeat the report.
        Host.Step(3);
        Assert.Equal(["stopped intro"], _journal);
    }

    [Fact]
    public void Each_stopped_playback_is_reported_once_in_order()
    {
        _director.Play(_intro);
        _director.Play(new Timeline("ending", duration: 5f));
        // Play has already ended intro and Stop now ends its successor, so two reports wait for
        // the next frame and must arrive in that order.
        _director.Stop();
        Assert.Empty(_journal);

        Host.Step(2);

        Assert.Equal(["stopped intro", "stopped ending"], _journal);
    }

    [Fact]
    public void Stop_while_stopped_reports_nothing()
    {
        _director.Stop();
        Host.Step(2);

        Assert.Empty(_journal);
        Assert.Equal(TimelineState.Stopped, _director.State);
    }

    /// <summary>
    /// Timeline time is frames times frame length, and the expected X is 4 × (time − 0.5), held at
    /// 4 from 1.5 on. Five frames of 0.25 give 1.25, so X is 3. Six give 1.5, where the lamp is
    /// already off, so the activation's end is exclusive. The last row reaches 6 s, past the end,
    /// and the pose stays.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, false, 0f)] // posed at once by Play: the clip has not started, the lamp is off
    [InlineData(0.25f, 4, true, 0.5f * 4f)]
    [InlineData(0.25f, 5, true, 0.75f * 4f)]
    [InlineData(0.25f, 6, false, 4f)] // activation ended; the clip holds its last pose
    [InlineData(0.3f, 20, false, 4f)]
    public void Items_pose_bound_objects_at_the_timeline_time(float frameSeconds, int frames, bool lampActive, float thiefX)
    {
        Host.FrameSeconds = frameSeconds;
        // Starts the lamp lit, so that in the row with no frames only Play itself can have turned
        // it off.
        _lamp.SetActive(true);

        _director.Play(_intro);
        Host.Step(frames);

        Assert.Equal(lampActive, _lamp.ActiveSelf);
        Assert.Equal(thiefX, _thief.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Signals_fire_once_in_order_even_when_one_frame_crosses_them_all()
    {
        Host.FrameSeconds = 0.3f;
        // One step now advances 0.3 × 10 = 3 s, beyond the whole 1.75 s timeline.
        Heist.Engine.Timing.Time.TimeScale = 10f;

        _director.Play(_intro);
        Host.Step();

        // Both signals arrive in the frame that crosses them, while Stopped still waits for the
        // next one.
        Assert.Equal(["signal go", "signal land"], _journal);
        Assert.False(_director.IsPlaying);
        Assert.Equal(4f, _thief.Transform.LocalPosition.X, 4);
        Host.Step(2);
        Assert.Equal(["signal go", "signal land", "stopped intro"], _journal);
    }

    [Fact]
    public void Pause_holds_time_and_resume_goes_on()
    {
        Host.FrameSeconds = 0.25f;
        _director.Play(_intro);
        Host.Step(2);

        _director.Pause();
        Host.Step(10);
        // Two steps of 0.25 made 0.5, and the ten paused steps add nothing.
        Assert.Equal(0.5f, _director.Time, 4);
        Assert.Equal(["signal go"], _journal);

        _director.Resume();
        Host.Step();
        Assert.Equal(0.75f, _director.Time, 4);
        Assert.Equal(TimelineState.Playing, _director.State);
    }

    [Fact]
    public void A_missing_binding_is_logged_and_the_other_items_play()
    {
        Host.FrameSeconds = 0.25f;
        var timeline = new Timeline("odd").Activation("nobody", 0f, 1f).Activation("props/lamp", 0.5f, 1f);

        _director.Play(timeline);
        // Two steps reach 0.5, exactly the lamp's start, so a start time is inclusive.
        Host.Step(2);

        Assert.True(_lamp.ActiveSelf);
        Assert.Contains(_log.Texts(LogType.Warning), w => w.Contains("nobody", StringComparison.Ordinal));
    }

    [Fact]
    public void Duration_is_the_last_item_or_signal_end_unless_given()
    {
        // The signal at 1.75 outlasts the clip and the activation, which both end at 1.5.
        Assert.Equal(1.75f, _intro.Duration);
        // A given duration wins even though the only item ends at 1.
        Assert.Equal(5f, new Timeline("ending", duration: 5f).Activation("thief", 0f, 1f).Duration);
    }
}
