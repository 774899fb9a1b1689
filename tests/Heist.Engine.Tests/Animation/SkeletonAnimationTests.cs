/*
 * Checks the component that plays skeleton animations on a tree of bone objects. Most tests spawn
 * the doll, set an animation on track 0, choose a frame length and step the host, then compare
 * bones, slots, events or log entries with the played time. Setting an animation returns a track
 * entry; events and completions are raised on that entry and on the figure's animation state.
 * "swing" is 2 s long with keys and two events, and "short" lasts 0.5 s with one tick at 0.1 s.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Animation;

public class SkeletonAnimationTests : EngineTest
{
    private readonly LogCapture _log;

    public SkeletonAnimationTests() => _log = new LogCapture(World.Logger);

    /// <summary>
    /// Spawns into the running world, so the bones exist as soon as this returns and can be looked
    /// up before the first frame.
    /// </summary>
    private SkeletonAnimation SpawnDoll()
    {
        var go = Spawn("doll");
        return go.AddComponent(new SkeletonAnimation(Doll.Build()));
    }

    private static Transform Bone(SkeletonAnimation figure, string name) => figure.Skeleton.FindBone(name)!.Transform;

    [Fact]
    public void Bones_become_nested_child_objects_at_the_setup_pose_when_the_figure_comes_to_life()
    {
        var go = new GameObject("doll");
        var figure = go.AddComponent(new SkeletonAnimation(Doll.Build()));
        // While the object is outside a scene, the component hasn't built its bones.
        Assert.Null(go.Transform.Find("root"));

        World.Scenes.ActiveScene.Add(go);

        var hand = go.Transform.Find("root/body/arm/hand");
        Assert.Same(Bone(figure, "hand"), hand);
        Assert.True(hand!.GameObject.ActiveInHierarchy);
        // The arm's world position adds up the setup offsets: the body's (0, 1) and the arm's
        // (0.5, 0).
        Vectors.Near(new Vector3(0.5f, 1f, 0f), Bone(figure, "arm").Position);
        Assert.Equal(10f, Bone(figure, "arm").LocalRotation);
    }

    /// <summary>
    /// The arm turns 90 degrees a second from its setup rotation of 10, so one frame of 0.25 s
    /// gives 10 + 22.5 = 32.5.
    /// </summary>
    [Theory]
    [InlineData(1, 32.5f)]
    [InlineData(2, 55f)]
    [InlineData(4, 100f)] // stepped key reached
    [InlineData(7, 100f)] // and held
    [InlineData(8, 10f)] // last key: back to the setup rotation
    [InlineData(12, 10f)] // played once: the end pose stays
    public void Bone_keys_add_to_the_setup_pose_at_the_played_time(int frames, float armRotation)
    {
        Host.FrameSeconds = 0.25f;
        var figure = SpawnDoll();
        figure.SetAnimation(0, "swing", loop: false);

        Host.Step(frames);

        // The time stops at the animation's end, 2 s. By then the body has moved 0.4 along x,
        // which is 0.2 a second, while its setup height of 1 stays.
        var t = MathF.Min(frames * 0.25f, 2f);
        Assert.Equal(armRotation, Bone(figure, "arm").LocalRotation, 3);
        Assert.Equal(0.2f * t, Bone(figure, "body").LocalPosition.X, 3);
        Assert.Equal(1f, Bone(figure, "body").LocalPosition.Y, 3);
        Vectors.Near(new Vector3(1f + 0.5f * t, 1f - 0.25f * t, 1f), Bone(figure, "arm").LocalScale);
    }

    /// <summary>
    /// 65 frames are about 1.08 s: loop ends at 0.5 and 1 s, ticks at 0.1 and 0.6 s. Three frames
    /// of 0.25 s reach 0.75 s, so the second tick has come but not the second loop end. Without
    /// looping, time past the end adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1f / 60f, 1f, 65, 2, 2)]
    [InlineData(true, 0.25f, 6f, 1, 3, 3)] // one long frame: three whole loops
    [InlineData(true, 0.25f, 1f, 3, 1, 2)]
    [InlineData(false, 1f / 60f, 1f, 65, 1, 1)]
    [InlineData(false, 0.25f, 6f, 1, 1, 1)]
    public void Completion_fires_at_each_loop_end_or_once_and_events_once_per_pass(
        bool loop, float frameSeconds, float timeScale, int frames, int completions, int ticks)
    {
        Host.FrameSeconds = frameSeconds;
        var figure = SpawnDoll();
        figure.TimeScale = timeScale;
        var entry = figure.SetAnimation(0, "short", loop)!;
        var entryCompletions = 0;
        var stateCompletions = new List<TrackEntry>();
        var events = new List<(TrackEntry Entry, string Name)>();
        entry.Complete += _ => entryCompletions++;
        figure.AnimationState.Complete += stateCompletions.Add;
        figure.AnimationState.Event += (e, ev) => events.Add((e, ev.Name));

        Host.Step(frames);

        Assert.Equal(completions, entryCompletions);
        Assert.Equal(completions, stateCompletions.Count);
        // Listeners on the state get the very entry that SetAnimation returned.
        Assert.All(stateCompletions, e => Assert.Same(entry, e));
        Assert.Equal(ticks, events.Count);
        Assert.All(events, e => Assert.Equal((entry, "tick"), e));
        // Also true of a looping entry, once its first pass has ended.
        Assert.True(entry.IsComplete);
    }

    [Fact]
    public void A_frame_that_skips_over_events_raises_each_in_order_with_its_entry_before_completion()
    {
        Host.FrameSeconds = 0.3f;
        var figure = SpawnDoll();
        var entry = figure.SetAnimation(0, "swing", loop: false)!;
        var journal = new List<string>();
        entry.Event += (e, ev) => journal.Add($"entry {ev.Name} {ev.Int} {ReferenceEquals(e, entry)}");
        figure.AnimationState.Event += (e, ev) => journal.Add($"state {ev.Name} {ReferenceEquals(e, entry)}");
        figure.AnimationState.Complete += e => journal.Add($"complete {e.AnimationName}");
        // The world's time scale applies on top of the frame length: 0.3 * 8 is 2.4 s, so a single
        // frame passes both events and the end at 2 s.
        Heist.Engine.Timing.Time.TimeScale = 8f;

        Host.Step();

        // For each event the entry's listeners come before the state's, and completion follows the
        // last event.
        Assert.Equal(
            ["entry hit 0 True", "state hit True", "entry land 3 True", "state land True", "complete swing"],
            journal);
        Host.Step(3);
        // Three more frames add nothing, because an animation played once completes once.
        Assert.Equal(5, journal.Count);
    }

    [Fact]
    public void An_animation_set_by_a_handler_takes_over_at_once()
    {
        Host.FrameSeconds = 0.25f;
        var figure = SpawnDoll();
        // One frame now lasts 1.5 s, which would cross three loop ends of "short".
        figure.TimeScale = 6f;
        var first = figure.SetAnimation(0, "short", loop: true)!;
        var completions = 0;
        TrackEntry? next = null;
        first.Complete += _ =>
        {
            completions++;
            next = figure.SetAnimation(0, "swing", loop: false);
        };

        Host.Step();

        // The handler replaced the entry at the first loop end, so the other two must not be
        // reported for it.
        Assert.Equal(1, completions);
        Assert.Equal("swing", figure.CurrentAnimationName);
        Assert.Same(next, figure.AnimationState.GetCurrent(0));
        Assert.False(first.IsCurrent);
        // The rest of the long frame isn't passed on to the new entry; it starts at 0 and moves
        // with the next frame.
        Assert.Equal(0f, next!.TrackTime);
        Host.Step();
        Assert.Equal(1.5f, next.TrackTime, 3);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_playback_goes_on()
    {
        var figure = SpawnDoll();
        var entry = figure.SetAnimation(0, "short", loop: true)!;
        var completions = 0;
        // Thrown on the entry, whose listeners run first, so the count on the state shows that
        // later listeners are still called.
        entry.Complete += _ => throw new InvalidOperationException("boom");
        figure.AnimationState.Complete += _ => completions++;

        Host.Step(65);

        Assert.Equal(2, completions);
        Assert.Equal(2, _log.Texts(LogType.Exception).Count(t => t.Contains("boom", StringComparison.Ordinal)));
        // 65 / 60 is 1.0833 s; two whole loops of 0.5 s are taken off.
        Assert.Equal(0.0833f, entry.AnimationTime, 2);
    }

    /// <summary>
    /// The slot keeps the attachment name "mask", and the skin decides which sprite that name
    /// stands for, with the default skin as fallback.
    /// </summary>
    [Theory]
    [InlineData("Pumpkin", "mask/Pumpkin")]
    [InlineData("Bare", "mask/None")] // a skin without a mask shows the default one
    [InlineData(SkeletonData.DefaultSkinName, "mask/None")]
    public void A_skin_changes_what_the_mask_slot_shows(string skin, string sprite)
    {
        var figure = SpawnDoll();
        var mask = figure.Skeleton.FindSlot("mask")!;

        Assert.True(figure.SetSkin(skin));

        Assert.Equal(sprite, mask.Attachment!.Sprite);
        Assert.Equal("doll/body", figure.Skeleton.FindSlot("body")!.Attachment!.Sprite);
    }

    [Fact]
    public void Slots_keep_animated_attachments_until_set_back_to_the_setup_pose()
    {
        Host.FrameSeconds = 0.25f;
        var figure = SpawnDoll();
        var mask = figure.Skeleton.FindSlot("mask")!;
        figure.SetAnimation(0, "swing", loop: false);
        // 1.75 s, past the key at 1.5 s that empties the mask slot.
        Host.Step(7);
        Assert.Null(mask.Attachment);

        // "short" has no slot timeline, so neither it nor the change of skin brings back the mask
        // that the earlier animation hid.
        figure.SetAnimation(0, "short", loop: true);
        figure.SetSkin("Pumpkin");
        Host.Step();
        Assert.Null(mask.Attachment);

        figure.SetSlotsToSetupPose();
        // The setup attachment is looked up in the skin now set, not in the one set when the
        // figure was built.
        Assert.Equal("mask/Pumpkin", mask.Attachment!.Sprite);
    }

    [Fact]
    public void Unknown_animation_or_skin_is_logged_and_changes_nothing()
    {
        var figure = SpawnDoll();
        // Skin and animation are set to something other than the defaults, so that a failed call
        // falling back to a default would show.
        figure.SetSkin("Pumpkin");
        var entry = figure.SetAnimation(0, "swing", loop: true);

        Assert.Null(figure.SetAnimation(0, "dance", loop: true));
        Assert.False(figure.SetSkin("Tophat"));

        Assert.Same(entry, figure.AnimationState.GetCurrent(0));
        Assert.Equal("Pumpkin", figure.Skeleton.Skin!.Name);
        Assert.Equal("mask/Pumpkin", figure.Skeleton.FindSlot("mask")!.Attachment!.Sprite);
        var errors = _log.Texts(LogType.Error).ToList();
        Assert.Contains(errors, e => e.Contains("dance", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("Tophat", StringComparison.Ordinal));
    }

    [Fact]
    public void Flip_x_mirrors_the_figure_about_its_object_and_survives_animation()
    {
        Host.FrameSeconds = 0.25f;
        var figure = SpawnDoll();
        figure.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        figure.SetAnimation(0, "swing", loop: true);
        Host.Step(2);
        var hand = Bone(figure, "hand");
        var before = hand.WorldMatrix;

        // Must take effect without a frame in between: the matrix is read again straight away.
        figure.FlipX = true;

        var after = hand.WorldMatrix;
        // A point at x becomes 3 - (x - 3), since the figure's object stands at x = 3. In the
        // matrix the parts that feed x change sign, M11 and M21, and those that feed y stay the
        // same.
        Assert.Equal(3f - (before.M31 - 3f), after.M31, 4);
        Assert.Equal(before.M32, after.M32, 4);
        Assert.Equal(-before.M11, after.M11, 4);
        Assert.Equal(before.M12, after.M12, 4);
        Assert.Equal(-before.M21, after.M21, 4);
        Assert.Equal(before.M22, after.M22, 4);
        // Another frame poses the bones again, and this must not undo the mirroring.
        Host.Step();
        Assert.True(hand.Position.X < 3f);
        figure.FlipX = false;
        Assert.True(hand.Position.X > 3f);
    }

    /// <summary>
    /// On scaled time the frame lasts 0 s, so the arm shows its key at time 0 on top of the setup
    /// rotation: 10. On unscaled time it moves 0.25 s to 32.5.
    /// </summary>
    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 32.5f)]
    public void A_paused_world_stops_figures_unless_they_run_on_unscaled_time(bool unscaled, float armRotation)
    {
        Host.FrameSeconds = 0.25f;
        var figure = SpawnDoll();
        figure.UseUnscaledTime = unscaled;
        figure.SetAnimation(0, "swing", loop: false);
        Heist.Engine.Timing.Time.TimeScale = 0f;

        Host.Step();

        Assert.Equal(armRotation, Bone(figure, "arm").LocalRotation, 3);
    }

    [Fact]
    public void Setup_pose_resets_bones_and_slots_at_once()
    {
        Host.FrameSeconds = 0.25f;
        var figure = SpawnDoll();
        figure.SetAnimation(0, "swing", loop: false);
        // At 1.75 s the arm stands at 100, the body has moved and the mask is gone, so each value
        // checked below differs from the setup pose.
        Host.Step(7);
        // With the track still playing, the frame stepped at the end would pose the arm again.
        figure.AnimationState.ClearTracks();

        figure.SetToSetupPose();

        // Read before another frame runs, as the reset has to work at once.
        Assert.Equal(10f, Bone(figure, "arm").LocalRotation);
        Assert.Equal(new Vector3(0f, 1f, 0f), Bone(figure, "body").LocalPosition);
        Assert.Equal("mask/None", figure.Skeleton.FindSlot("mask")!.Attachment!.Sprite);
        Host.Step();
        Assert.Equal(10f, Bone(figure, "arm").LocalRotation);
    }
}
