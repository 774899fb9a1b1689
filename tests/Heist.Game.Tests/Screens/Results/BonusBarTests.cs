/*
 * Runs the win popup frame by frame and watches which bonus segment the arrow lights. ShowWin sets
 * the reward and then shows the popup, and LitSequence turns the following frames into a short
 * list of segment indexes that tests compare with the expected sweep. Other tests remove a
 * segment's tag, put a foreign body over the bar, or hide and reshow the popup. ContactCounter
 * gives the foreign body a way to report any trigger contact.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Game.Tests.Screens.Results;

/// <summary>The win screen's bonus bar: the sweeping arrow lights the segment it passes over, one at a time.</summary>
public class BonusBarTests : InGameScreensTest
{
    private const int SweepFrames = 240;

    private PopupWin Win => Controller.Get<PopupWin>()!;

    /// <summary>
    /// Inactive segments are included so that an index keeps its meaning even when the list is read
    /// before the popup is shown.
    /// </summary>
    private List<AreaItem> Segments => Win.GameObject.GetComponentsInChildren<AreaItem>(includeInactive: true);

    private void ShowWin()
    {
        Win.SetupReward(new GameReward { goldValue = 40 });
        Win.Show(PopupAnimation.None);
    }

    private static bool IsLit(AreaItem segment) => segment.borderLight!.ActiveSelf;

    /// <summary>The lit segment's index after each frame, one entry per change, with -1 while none is lit.</summary>
    private List<int> LitSequence(int frames)
    {
        var segments = Segments;
        var sequence = new List<int>();
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            var lit = segments.Where(IsLit).ToList();
            Assert.True(lit.Count <= 1, $"{lit.Count} segments lit at once on frame {frame}.");
            var index = lit.Count == 0 ? -1 : segments.IndexOf(lit[0]);
            // Repeated frames collapse: 0, 0, 1, 1 gives [0, 1]. A dark frame between two segments
            // would add a -1 and so break the expected sequences.
            if (sequence.Count == 0 || sequence[^1] != index)
            {
                sequence.Add(index);
            }
        }

        return sequence;
    }

    [Fact]
    public void The_arrow_lights_each_segment_it_passes_over_and_only_that_one()
    {
        ShowWin();

        var sequence = LitSequence(SweepFrames);

        // Only the dark frames before the first hit are skipped. Nine entries cover one sweep to
        // the last segment and back, with the turning point 4 listed once.
        Assert.Equal([0, 1, 2, 3, 4, 3, 2, 1, 0], sequence.SkipWhile(i => i < 0).Take(9));
        var arrow = Win.GameObject.GetComponentInChildren<BonusArrowHandler>()!;
        Assert.All(Segments, s => Assert.Equal(s == arrow.currentAreaItem ? s.selectedColor : s.unselectedColor, s.image!.Color));
    }

    [Fact]
    public void A_trigger_area_without_the_bonus_tag_is_passed_over()
    {
        // The tag is removed before the popup is shown, so the arrow never sees this segment as a
        // bonus area.
        Segments[1].GameObject.Tag = GameObject.Untagged;
        ShowWin();

        var sequence = LitSequence(SweepFrames);

        Assert.DoesNotContain(1, sequence);
        // 0 is followed directly by 2 with no -1 between them, so segment 0 has to stay lit while
        // the arrow crosses the untagged one.
        Assert.Equal([0, 2, 3, 4, 3, 2, 0], sequence.SkipWhile(i => i < 0).Take(7));
    }

    [Fact]
    public void A_level_body_over_the_bar_never_meets_the_arrow_or_the_segments()
    {
        ShowWin();
        Step();
        var crate = new GameObject("Crate") { Layer = GameLayers.Index(GameLayers.Object) };
        // The crate sits right on the middle segment, and without gravity it stays there, so zero
        // contacts cannot be explained by distance.
        crate.Transform.Position = Segments[2].Transform.Position;
        crate.AddComponent(new Rigidbody2D { GravityScale = 0f });
        crate.AddComponent(new BoxCollider2D { Size = new Vector2(40f, 40f), IsTrigger = true });
        var contacts = crate.AddComponent(new ContactCounter());
        World.Scenes.ActiveScene.Add(crate);

        var sequence = LitSequence(SweepFrames);

        Assert.Equal(0, contacts.Count);
        // Reaching segment 4 from 0 takes the arrow across the crate's place, which shows that the
        // sweep really went through it.
        Assert.Contains(4, sequence);
    }

    [Fact]
    public void A_segment_shown_again_starts_unlit_in_colour()
    {
        ShowWin();
        // The popup is hidden only once a segment is lit, because otherwise there would be no
        // selected colour to reset.
        Assert.True(Host.StepUntil(() => Segments.Any(IsLit), SweepFrames));
        Win.Hide(PopupAnimation.None);
        Step();

        Win.Show(PopupAnimation.None);

        Assert.All(Segments, s => Assert.Equal(s.unselectedColor, s.image!.Color));
    }
}

/// <summary>Counts the trigger contacts its object begins.</summary>
public sealed class ContactCounter : Component
{
    public int Count { get; private set; }

    protected override void OnTriggerEnter2D(Collider2D other) => Count++;
}
