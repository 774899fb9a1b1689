/*
 * Checks the lobby tutorial's highlighting and the curtain that covers the change from lobby to
 * level. The tutorial tests read a widget's parent, since lifting means moving it under
 * canvasTransform2. The curtain is tested first alone with two callbacks, then in a real play with
 * the gameplay controllers spawned. Both follow the order close, prepare, hold, complete, open.
 */
using Heist.Game.Tests.Screens.Home;

namespace Heist.Game.Tests.Screens.Lobby;

public class LobbyTutorialAndCurtainTests : MainScreensTest
{
    private void Open()
    {
        Lobby.Setup(FirstArea, FirstArea.mapData[0]);
        Lobby.Show(PopupAnimation.None);
        Host.StepSeconds(0.6f);
    }

    [Fact]
    public void The_tutorial_lifts_the_first_item_then_play()
    {
        Record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 1));
        // Confirms that the record still calls for the tutorial; without that nothing would be
        // lifted.
        Assert.True(Record.IsTutorialSpecialItem());
        Open();
        var front = Controller.canvasTransform2!;
        var item = Lobby.lobbyInventory!.Items[0];
        Assert.Same(front, item.Transform.Parent);

        item.OnClickEquipSpecialItem();

        // Equipping the lifted item moves the tutorial on at once, with no frame stepped between.
        Assert.Same(front, Lobby.btnPlay!.Transform.Parent);
    }

    [Fact]
    public void With_no_item_the_tutorial_points_straight_at_play()
    {
        Open();

        Assert.Same(Controller.canvasTransform2, Lobby.btnPlay!.Transform.Parent);
    }

    [Fact]
    public void The_curtain_prepares_once_when_closed_completes_once_still_closed_and_then_opens()
    {
        var steps = new List<string>();
        var curtain = Controller.Get<PopupTransition>()!;

        curtain.ActiveTransition(() => steps.Add("prepare"), () => steps.Add("complete"));
        // The extra 0.05 s passes the moment of closing but must stay shorter than the hold, or
        // "complete" would already be in the list.
        Host.StepSeconds(PopupTransition.CloseSeconds + 0.05f);
        Assert.Equal(["prepare"], steps);
        Host.StepSeconds(PopupTransition.HoldSeconds);
        Assert.Equal(["prepare", "complete"], steps);
        Assert.True(curtain.IsShown);
        Host.StepSeconds(PopupTransition.OpenSeconds + 0.1f);

        Assert.False(curtain.IsShown);
        // Called again by hand after the curtain has gone: the callbacks were used up, so the list
        // must not grow.
        curtain.OnPrepare();
        curtain.OnComplete();
        Assert.Equal(["prepare", "complete"], steps);
    }

    [Fact]
    public void Play_starts_the_level_behind_the_closed_curtain_which_then_opens_onto_it()
    {
        // Play needs these controllers to build the level, so they are added and given a frame
        // before the lobby opens.
        GameplayControllers.Add(World.Scenes.ActiveScene);
        Spawn(new GameFlowScreens());
        Record.CurrentEnergy = 30;
        Host.Step();
        Open();
        var curtain = Controller.Get<PopupTransition>()!;

        Lobby.OnClickPlay();
        Assert.True(curtain.IsShown);
        Assert.True(Host.StepUntil(() => curtain.curtain!.Alpha >= 1f, 120), "the curtain never closed");
        // Stops at the first step where the curtain lets anything through. The level must already
        // be active and the lobby hidden by then, or the player would see the change.
        Assert.True(Host.StepUntil(() => curtain.curtain!.Alpha < 1f, 120), "the curtain never opened");

        Assert.True(LevelController.Instance!.currentLevel!.GameObject.ActiveInHierarchy);
        Assert.False(Lobby.IsShown);
        Assert.True(curtain.IsShown);
        Assert.True(Host.StepUntil(() => !curtain.IsShown, 120), "the curtain never went away");
    }
}
