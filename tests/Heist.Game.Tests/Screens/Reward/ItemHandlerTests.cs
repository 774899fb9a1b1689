using System.Numerics;
using Heist.Engine.Animation;
using Heist.Game.Tests.Gameplay;

namespace Heist.Game.Tests.Screens.Reward;

/// <summary>The reward screen's loot sack, shown with the screen, as paid items fly into it.</summary>
public class ItemHandlerTests : InGameScreensTest
{
    private readonly List<string> _journal = new();

    public ItemHandlerTests()
    {
        Spawn(new RecordingServices(_journal));
        Screen.Show(PopupAnimation.None);
        Step();
    }

    private PopupReward Screen => Controller.Get<PopupReward>()!;

    private ItemHandler Bag => Screen.GetComponentInChildren<ItemHandler>(includeInactive: true)!;

    private TrackEntry Playing => Bag.skeletonGraphic!.AnimationState.GetCurrent(0)!;

    private float OpenSeconds => Bag.skeletonGraphic!.Data.FindAnimation(Bag.open)!.Duration;

    private static void Pay(Vector3 from = default) => Observer.OnAddSpecialItemToInventory.Raise(SpecialItemType.BlueClock, from);

    private void AssertPlaying(string animation, bool loop)
    {
        Assert.Equal(animation, Playing.AnimationName);
        Assert.Equal(loop, Playing.Loop);
    }

    [Fact]
    public void A_paid_item_opens_the_bag_once_then_it_idles_open_and_shuts_after_the_delay()
    {
        AssertPlaying(Bag.closeIdle, loop: true);

        Pay();
        AssertPlaying(Bag.open, loop: false);

        Host.StepSeconds(OpenSeconds + 0.05f);
        AssertPlaying(Bag.openIdle, loop: true);

        Host.StepSeconds(ItemHandler.CloseDelay - OpenSeconds - 0.1f);
        AssertPlaying(Bag.openIdle, loop: true);

        Host.StepSeconds(0.1f);
        AssertPlaying(Bag.closeIdle, loop: false);
    }

    [Fact]
    public void Each_item_restarts_the_opening_and_the_first_items_close_keeps_its_time()
    {
        Pay();
        Host.StepSeconds(0.7f);

        Pay();
        AssertPlaying(Bag.open, loop: false);
        Assert.Equal(0f, Playing.TrackTime);

        Host.StepSeconds(ItemHandler.CloseDelay - 0.7f + 0.05f);
        AssertPlaying(Bag.closeIdle, loop: false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bag_that_is_not_live_ignores_paid_items(bool screenHidden)
    {
        if (screenHidden)
        {
            Screen.Hide(PopupAnimation.None);
        }
        else
        {
            Bag.Enabled = false;
        }

        Step();
        var resting = Playing;

        Pay();
        Host.StepSeconds(ItemHandler.CloseDelay + 0.1f);

        Assert.Same(resting, Playing);
        Assert.Empty(World.FindObjectsOfType<ItemSpawn>());
    }

    [Fact]
    public void The_icon_flies_from_the_screen_to_just_above_the_bag_which_rings_and_punches()
    {
        Pay(new Vector3(-3f, 1f, 0f));
        var icon = World.FindObjectsOfType<ItemSpawn>().Single();
        Assert.Same(Controller.CanvasTransform, icon.Transform.Parent);
        Assert.Equal(Items.GetSpecialItemData(SpecialItemType.BlueClock)!.sprite, icon.icon!.Sprite);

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

        Assert.InRange(Vector3.Distance(Bag.Transform.Position + new Vector3(0f, 1.5f, 0f), last), 0f, 1e-4f);
        Assert.Contains($"sound {SoundName.BagAchieveItem}", _journal);
        Step();
        Assert.True(Bag.Transform.LocalScale.X > 1f);
        Host.StepSeconds(0.25f);
        Assert.Equal(Vector3.One, Bag.Transform.LocalScale);
    }

    [Fact]
    public void Icons_landing_while_the_bag_still_punches_leave_it_at_its_own_size()
    {
        Pay();
        Pay();
        var icons = World.FindObjectsOfType<ItemSpawn>().ToList();
        (icons[0].minMoveToTargetDuration, icons[0].maxMoveToTargetDuration) = (0.3f, 0.3f);
        (icons[1].minMoveToTargetDuration, icons[1].maxMoveToTargetDuration) = (0.4f, 0.4f);

        Host.StepSeconds(1.5f);

        Assert.Empty(World.FindObjectsOfType<ItemSpawn>());
        Assert.Equal(Vector3.One, Bag.Transform.LocalScale);
    }
}
