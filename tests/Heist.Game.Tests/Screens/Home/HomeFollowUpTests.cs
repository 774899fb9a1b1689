/*
 * Checks what follows once the home screen is shown: a reward left pending in the record is
 * reopened, and a newly unlocked feature is announced. A back press on the announcement raises
 * Observer.UnlockFeature, and the home screen answers that event by enabling the feature's button.
 * The tests drive the two halves of this chain separately, one counting the event and one raising
 * it by hand.
 */
using static Heist.Game.Tests.Screens.ScreenRects;

namespace Heist.Game.Tests.Screens.Home;

public class HomeFollowUpTests : MainScreensTest
{
    [Fact]
    public void The_home_screen_reopens_a_pending_reward_with_gold()
    {
        Record.SavingReward = new GameReward { goldValue = 10 };

        Home.Show(PopupAnimation.None);

        Assert.True(Controller.Get<PopupReward>()!.IsShown);
    }

    [Fact]
    public void A_pending_reward_of_chips_only_is_not_reopened()
    {
        Record.SavingReward = new GameReward { chipValue = 3 };

        Home.Show(PopupAnimation.None);

        Assert.False(Controller.Get<PopupReward>()!.IsShown);
    }

    [Fact]
    public void The_feature_announcement_takes_one_press_per_show()
    {
        var raised = 0;
        Action<FeatureItemData> count = _ => raised++;
        Observer.UnlockFeature += count;
        // Observer.UnlockFeature is static, so a handler left on it would go on counting in later
        // tests.
        OnDispose(() => Observer.UnlockFeature -= count);
        var announcement = Controller.Get<PopupFeature>()!;
        announcement.Setup(new FeatureItemData { type = FeatureType.Shop, featureName = "Shop" });
        announcement.Show(PopupAnimation.None);

        announcement.OnClickBack();
        // Pressed again with no frame in between, while the first press has just been taken; the
        // count must stay at 1.
        announcement.OnClickBack();

        Assert.Equal(1, raised);
    }

    [Fact]
    public void The_feature_announcement_shows_its_ribbon_icon_name_and_button_apart()
    {
        var announcement = Controller.Get<PopupFeature>()!;
        var feature = ConfigLibrary.Current.Features.featureItemData[0];
        announcement.Setup(feature);
        announcement.Show(PopupAnimation.None);
        Host.Step();

        AssertApart([
            ("Ribbon", Bounds(announcement.container!.Find("Ribbon")!.GameObject)),
            ("Icon", Bounds(announcement.iconFeature!.Transform.Parent!.GameObject)),
            ("Name", Bounds(announcement.nameText!.GameObject)),
            ("Button", Bounds(announcement.btnBack!.GameObject)),
        ]);
    }

    [Fact]
    public void The_announced_feature_flies_to_its_button_and_enables_it()
    {
        Home.Show(PopupAnimation.None);
        // The unlock goes into the record before the event is raised. Only Task is added, which is
        // why Shop must still be disabled at the end.
        Record.AddUnlockFeature(FeatureType.Task);

        Observer.UnlockFeature.Raise(new FeatureItemData { type = FeatureType.Task });
        // Gives the flight time to end, since the button is judged by its state after the icon has
        // landed.
        Host.StepSeconds(1.2f);

        Assert.True(Home.btnTask!.interactable);
        Assert.False(Home.btnShop!.interactable);
    }
}
