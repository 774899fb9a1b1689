/*
 * Follows a paid special item from the OnAddSpecialItemToInventory event to its landing in the top
 * bar's bag. Pay raises that event directly, while the later tests reach it through the reward
 * screen. The bag then plays its opening on track 0, an ItemSpawn icon flies to it, and the
 * landing plays a sound and punches the bag's scale. The constructor spawns the recording services
 * and shows the bar first, because a hidden bar ignores the event and Landings counts sound lines
 * in the shared journal.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.UI;
using Heist.Game.Tests.Gameplay;
using Heist.Game.Tests.Screens.Home;

namespace Heist.Game.Tests.Screens.Reward;

/// <summary>The loot sack on the top bar, shown with the bar, as paid items fly into it.</summary>
public class ItemHandlerTests : MainScreensTest
{
    /// <summary>
    /// In screen pixels, halfway across a screen 1920 wide.
    /// </summary>
    private static readonly Vector2 s_tapPoint = new(960f, 960f);
    /// <summary>
    /// RecordingServices is given this same list and writes to it, so a test can count the sounds
    /// played.
    /// </summary>
    private readonly List<string> _journal = new();

    public ItemHandlerTests()
    {
        Spawn(new RecordingServices(_journal));
        TopBar.Show(PopupAnimation.None);
        Step();
    }

    private PopupUI TopBar => Controller.Get<PopupUI>()!;

    private PopupReward Screen => Controller.Get<PopupReward>()!;

    /// <summary>
    /// Inactive children are included so that the bag is still found while the bar is hidden.
    /// </summary>
    private ItemHandler Bag => TopBar.GetComponentInChildren<ItemHandler>(includeInactive: true)!;

    private SkeletonGraphic Figure => Bag.skeletonGraphic!;

    private TrackEntry Playing => Figure.AnimationState.GetCurrent(0)!;

    /// <summary>
    /// Taken from the skeleton data, so the waits below follow the length of the animation.
    /// </summary>
    private float OpenSeconds => Figure.Data.FindAnimation(Bag.open)!.Duration;

    private int Landings => _journal.Count(line => line == $"sound {SoundName.BagAchieveItem}");

    private static void Pay(Vector3 from = default) => Observer.OnAddSpecialItemToInventory.Raise(SpecialItemType.BlueClock, from);

    private static GameReward Clocks(int number) => new() { specialItemData = [new SpecialItemData(SpecialItemType.BlueClock, number)] };

    private void Step(int frames = 1) => Host.Step(frames);

    private void AssertPlaying(string animation, bool loop)
    {
        Assert.Equal(animation, Playing.AnimationName);
        Assert.Equal(loop, Playing.Loop);
    }

    /// <summary>
    /// Gives the mouth bone's world position. The bone is in skeleton units, so the scale by
    /// PixelsPerUnit stands on the left of the product and applies before the figure's world
    /// matrix. The 2D transform has no depth, so Z comes from the bag.
    /// </summary>
    private Vector3 Mouth()
    {
        var bone = Figure.Skeleton.FindBone("mouth")!.Transform.Position;
        var world = Vector2.Transform(new Vector2(bone.X, bone.Y), Matrix3x2.CreateScale(Figure.PixelsPerUnit) * Figure.Transform.WorldMatrix);
        return new Vector3(world, Bag.Transform.Position.Z);
    }

    /// <summary>
    /// Corners 0 and 2 are diagonal opposites, lower left and upper right, so they are enough for
    /// an unrotated rectangle.
    /// </summary>
    private static UiRect Box(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return UiRect.FromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: an XMax of 100
    /// against an X of 100 gives false.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void A_paid_item_opens_the_bag_once_then_it_idles_open_and_shuts_after_the_delay()
    {
        AssertPlaying(Bag.closeIdle, loop: true);

        Pay();
        AssertPlaying(Bag.open, loop: false);

        Host.StepSeconds(OpenSeconds + 0.05f);
        AssertPlaying(Bag.openIdle, loop: true);

        // The steps so far add up to CloseDelay - 0.05 s, just before the close; the next 0.1 s
        // carries the total to CloseDelay + 0.05 s.
        Host.StepSeconds(ItemHandler.CloseDelay - OpenSeconds - 0.1f);
        AssertPlaying(Bag.openIdle, loop: true);

        Host.StepSeconds(0.1f);
        // The resting bag loops this same animation, so the loop flag is what tells a fresh close
        // from the initial state.
        AssertPlaying(Bag.closeIdle, loop: false);
    }

    [Fact]
    public void Each_item_restarts_the_opening_and_the_first_items_close_keeps_its_time()
    {
        Pay();
        Host.StepSeconds(0.7f);

        Pay();
        AssertPlaying(Bag.open, loop: false);
        // A track time of 0 shows that the opening started over and did not run on from 0.7 s.
        Assert.Equal(0f, Playing.TrackTime);

        // This ends CloseDelay + 0.05 s after the first item but only CloseDelay - 0.65 s after
        // the second, so the close seen here belongs to the first.
        Host.StepSeconds(ItemHandler.CloseDelay - 0.7f + 0.05f);
        AssertPlaying(Bag.closeIdle, loop: false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bag_that_is_not_live_ignores_paid_items(bool barHidden)
    {
        if (barHidden)
        {
            TopBar.Hide(PopupAnimation.None);
        }
        else
        {
            Bag.Enabled = false;
        }

        Step();
        // The entry object is kept, not its name, so that a restart of the same animation would
        // also be noticed. The wait runs past CloseDelay to catch a late close as well.
        var resting = Playing;

        Pay();
        Host.StepSeconds(ItemHandler.CloseDelay + 0.1f);

        Assert.Same(resting, Playing);
        Assert.Empty(World.FindObjectsOfType<ItemSpawn>());
    }

    [Fact]
    public void The_icon_flies_from_the_screen_into_the_bags_mouth_which_rings_and_punches()
    {
        Pay(new Vector3(-3f, 1f, 0f));
        var icon = World.FindObjectsOfType<ItemSpawn>().Single();
        Assert.Same(Controller.canvasTransform, icon.Transform.Parent);
        Assert.Equal(ConfigLibrary.Current.SpecialItems.GetSpecialItemData(SpecialItemType.BlueClock)!.sprite, icon.icon!.Sprite);

        // The icon goes inactive when it lands, so the loop stores its position on each step while
        // it is live and leaves the last one in this variable.
        var last = icon.Transform.Position;
        Assert.True(Host.StepUntil(() =>
        {
            if (!icon.IsActiveAndEnabled)
            {
                return true;
            }

            last = icon.Transform.Position;
            return false;
        }));

        // The flight ends at a fixed point 1.5 units above the bag's origin; the final assertion
        // checks that this point matches the drawn mouth to within 0.1.
        Assert.InRange(Vector3.Distance(Bag.Transform.Position + new Vector3(0f, 1.5f, 0f), last), 0f, 1e-4f);
        Assert.Contains($"sound {SoundName.BagAchieveItem}", _journal);
        Step();
        Assert.True(Bag.Transform.LocalScale.X > 1f);
        Assert.Equal(Bag.Transform.LocalScale, Figure.Transform.Parent!.LocalScale);
        // The punch has to be over before Mouth is measured, because the scale of the figure's
        // parent moves the bone.
        Host.StepSeconds(0.25f);
        Assert.Equal(Vector3.One, Bag.Transform.LocalScale);
        Assert.InRange(Vector3.Distance(Mouth(), last), 0f, 0.1f);
    }

    [Fact]
    public void Icons_landing_while_the_bag_still_punches_leave_it_at_its_own_size()
    {
        Pay();
        Pay();
        // Equal minimum and maximum durations fix each flight, so the icons land 0.1 s apart, the
        // second while the first punch is still running. A punch that took the swollen scale as
        // its base would leave the bag too large.
        var icons = World.FindObjectsOfType<ItemSpawn>().ToList();
        (icons[0].minMoveToTargetDuration, icons[0].maxMoveToTargetDuration) = (0.3f, 0.3f);
        (icons[1].minMoveToTargetDuration, icons[1].maxMoveToTargetDuration) = (0.4f, 0.4f);

        Host.StepSeconds(1.5f);

        Assert.Empty(World.FindObjectsOfType<ItemSpawn>());
        Assert.Equal(Vector3.One, Bag.Transform.LocalScale);
    }

    [Fact]
    public void The_bag_swallows_the_flying_icons_and_closes_after_the_last()
    {
        Record.SavingReward = Clocks(2);
        Screen.Setup(Record.SavingReward);
        Screen.Show(PopupAnimation.FadeOnly);
        Screen.OnClickTapToContinue();
        Assert.Equal(Bag.open, Figure.CurrentAnimationName);

        Host.StepSeconds(2f);

        Assert.Empty(World.FindObjectsOfType<ItemSpawn>());
        Assert.Equal(2, Landings);
        AssertPlaying(Bag.closeIdle, loop: false);
    }

    [Fact]
    public void Items_paid_over_home_land_in_the_top_bars_bag_after_the_reward_screen_is_gone()
    {
        Record.SavingReward = Clocks(2);
        Home.Show(PopupAnimation.None);
        // Home brings up the reward screen by itself when a reward is pending; the test does not
        // show it.
        Host.StepSeconds(1f);
        Assert.True(Screen.IsShown);

        // Press and release each get their own frame, so the input is seen as a tap.
        World.Input.PointerDown(s_tapPoint);
        Step();
        World.Input.PointerUp(s_tapPoint);
        Step();
        Assert.Equal(Bag.open, Figure.CurrentAnimationName);

        // The reward screen is gone while both icons are still in flight and no landing has
        // sounded, so the icons must not depend on that screen staying active.
        Assert.True(Host.StepUntil(() => !Screen.GameObject.ActiveSelf));
        Assert.Equal(2, World.FindObjectsOfType<ItemSpawn>().Count());
        Assert.Equal(0, Landings);

        Assert.True(Host.StepUntil(() => !World.FindObjectsOfType<ItemSpawn>().Any()));
        Assert.Equal(2, Landings);
        Assert.True(TopBar.IsShown);
        Assert.True(Bag.IsActiveAndEnabled);
    }

    [Fact]
    public void The_bag_stands_clear_of_the_bars_and_the_home_menu_and_stays_put_while_the_bars_slide()
    {
        Home.Show(PopupAnimation.None);
        Step();
        // The parent's rectangle is measured because the punch changes the bag's own scale.
        var bag = (RectTransform)Bag.Transform.Parent!;
        var box = Box(bag);
        Assert.All(new[] { TopBar.energyBar!, TopBar.goldBar!, TopBar.diamondBar!, Home.topRightMenu! }, other => Assert.False(Overlap(box, Box(other))));
        Assert.True(box.XMax < Box(TopBar.energyBar!).X);

        TopBar.SetupBar(false, false, true);
        // The first check falls in the middle of the slide and the second, after 1.5 times its
        // length in all, when it has ended.
        Host.StepSeconds(TopBarSlot.Seconds / 2f);
        Assert.Equal(box, Box(bag));
        Host.StepSeconds(TopBarSlot.Seconds);
        Assert.Equal(box, Box(bag));
    }
}
