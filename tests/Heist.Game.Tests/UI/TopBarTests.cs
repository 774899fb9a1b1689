/*
 * Drives the top bar's energy, gold and diamond counters through SetupBar and their click
 * handlers, and checks which counters stay and which shops open. The constructors show the bar
 * without animation after the base class has built the screens, so each test starts from a visible
 * bar. Checks made right after a call, before any frame runs, prove that a change happened at
 * once; checks after StepSeconds look at the scaling animation or its result. A second class
 * repeats the presses in a game whose popup list has no shops.
 */
using System.Numerics;

namespace Heist.Game.Tests.UI;

public class TopBarTests : ScreensTest
{
    public TopBarTests() => Controller.Show<PopupUI>(PopupAnimation.None);

    private PopupUI TopBar => Controller.Get<PopupUI>()!;

    [Fact]
    public void Every_bar_is_there_when_the_bar_is_shown_and_again_after_it_is_hidden()
    {
        // The first three flags ask for energy, gold and diamonds to be hidden; the last three
        // make that happen without animation. Both Hide and Show must undo it, so the bars are
        // hidden again before Show.
        TopBar.SetupBar(false, false, false, true, true, true);
        TopBar.Hide(PopupAnimation.None);
        Assert.True(TopBar.goldBar!.GameObject.ActiveSelf);

        TopBar.SetupBar(false, false, false, true, true, true);
        TopBar.Show(PopupAnimation.None);
        Host.StepSeconds(0.3f);

        Assert.True(TopBar.energyBar!.GameObject.ActiveSelf);
        Assert.True(TopBar.goldBar.GameObject.ActiveSelf);
        Assert.True(TopBar.diamondBar!.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, TopBar.goldBar.LocalScale);
    }

    [Fact]
    public void A_bar_to_hide_shrinks_away_and_one_to_show_grows_back_unless_told_to_act_at_once()
    {
        // Energy is told to shrink, gold to stay and diamonds to vanish at once. The shrink is
        // under way at 0.1 s and over by 0.25 s, when the bar is switched off.
        TopBar.SetupBar(false, true, false, ignoreDiamondAnimation: true);
        Assert.False(TopBar.diamondBar!.GameObject.ActiveSelf);
        Host.StepSeconds(0.1f);
        Assert.InRange(TopBar.energyBar!.LocalScale.X, 0.01f, 0.99f);
        Host.StepSeconds(0.15f);
        Assert.False(TopBar.energyBar.GameObject.ActiveSelf);

        TopBar.SetupBar(true, true, true);
        // No frame has run since the call, so this shows that growth starts from zero scale.
        Assert.Equal(Vector3.Zero, TopBar.energyBar.LocalScale);
        Host.StepSeconds(0.25f);
        Assert.Equal(Vector3.One, TopBar.energyBar.LocalScale);
        Assert.Equal(Vector3.One, TopBar.diamondBar.LocalScale);
    }

    [Fact]
    public void A_bar_asked_back_while_it_shrinks_stays()
    {
        TopBar.SetupBar(false, true, true);
        Host.StepSeconds(0.1f);

        // The call comes 0.1 s into the shrink. The long wait that follows would expose an old
        // shrink that still ran to its end and switched the bar off.
        TopBar.SetupBar(true, true, true);
        Host.StepSeconds(0.5f);

        Assert.True(TopBar.energyBar!.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, TopBar.energyBar.LocalScale);
    }

    [Fact]
    public void The_gold_bar_opens_the_gold_shop_and_leaves_gold_and_diamonds()
    {
        TopBar.OnClickGoldBar();
        Host.StepSeconds(0.6f);

        Assert.True(Controller.Get<PopupGoldShop>()!.IsShown);
        Assert.False(TopBar.energyBar!.GameObject.ActiveSelf);
        Assert.True(TopBar.goldBar!.GameObject.ActiveSelf);
        Assert.True(TopBar.diamondBar!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_energy_bar_opens_the_energy_shop_and_leaves_energy_and_diamonds()
    {
        TopBar.OnClickEnergyBar();
        Host.StepSeconds(0.6f);

        Assert.True(Controller.Get<PopupEnergy>()!.IsShown);
        Assert.True(TopBar.energyBar!.GameObject.ActiveSelf);
        Assert.False(TopBar.goldBar!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_diamond_bar_over_the_gold_shop_hides_the_already_hidden_energy_bar_at_once_and_shrinks_the_gold_bar()
    {
        TopBar.OnClickGoldBar();
        Host.StepSeconds(0.6f);

        TopBar.OnClickDiamondBar();
        // Opening the gold shop had already hidden energy, so it must stay off with no frame run,
        // while gold is still active because its shrink has only begun.
        Assert.False(TopBar.energyBar!.GameObject.ActiveSelf);
        Assert.True(TopBar.goldBar!.GameObject.ActiveSelf);
        Host.StepSeconds(0.1f);
        Assert.InRange(TopBar.goldBar.LocalScale.X, 0.01f, 0.99f);
        Host.StepSeconds(0.5f);

        Assert.False(TopBar.goldBar.GameObject.ActiveSelf);
        Assert.True(TopBar.diamondBar!.GameObject.ActiveSelf);
        Assert.True(Controller.Get<PopupDiamondShop>()!.IsShown);
    }

    [Fact]
    public void The_diamond_bar_over_the_energy_shop_hides_the_gold_bar_at_once()
    {
        TopBar.OnClickEnergyBar();
        Host.StepSeconds(0.6f);
        // Opening the energy shop hid the gold bar. Putting it back at once makes the last check
        // meaningful: gold can then be off only because the diamond press itself hid it without
        // animation.
        TopBar.SetupBar(true, true, true, true, true, true);

        TopBar.OnClickDiamondBar();

        Assert.False(TopBar.goldBar!.GameObject.ActiveSelf);
        Assert.True(TopBar.energyBar!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Pressing_a_bar_on_the_screen_opens_its_shop()
    {
        Step();
        Tap(ScreenOf(TopBar.goldBar!));
        Host.StepSeconds(0.6f);

        Assert.True(Controller.Get<PopupGoldShop>()!.IsShown);
    }
}

/// <summary>
/// Stands apart because the popup list is fixed in the base constructor, before the rig is built
/// from it.
/// </summary>
public class TopBarWithoutShopsTests : ScreensTest
{
    public TopBarWithoutShopsTests()
        : base(withShops: false) => Controller.Show<PopupUI>(PopupAnimation.None);

    private PopupUI TopBar => Controller.Get<PopupUI>()!;

    [Theory]
    [InlineData(nameof(PopupUI.energyBar))]
    [InlineData(nameof(PopupUI.goldBar))]
    [InlineData(nameof(PopupUI.diamondBar))]
    public void A_bar_whose_shop_the_game_lacks_opens_nothing_and_leaves_every_counter_showing(string bar)
    {
        Step();
        Tap(ScreenOf(bar switch
        {
            nameof(PopupUI.energyBar) => TopBar.energyBar!,
            nameof(PopupUI.goldBar) => TopBar.goldBar!,
            _ => TopBar.diamondBar!,
        }));
        Host.StepSeconds(0.6f);

        // The list is the configured order with the three shops taken out, so a shop created on
        // demand would show up as an extra entry. By 0.6 s a wrongly started shrink would also
        // have switched its counter off.
        Assert.Equal([typeof(PopupBackground), typeof(SamplePopup), typeof(OtherPopup), typeof(PopupUI)], Controller.Popups.Select(p => p.GetType()));
        Assert.All([TopBar.energyBar!, TopBar.goldBar!, TopBar.diamondBar!], b =>
        {
            Assert.True(b.GameObject.ActiveSelf, $"{b.GameObject.Name} is hidden");
            Assert.Equal(Vector3.One, b.LocalScale);
        });
    }
}
