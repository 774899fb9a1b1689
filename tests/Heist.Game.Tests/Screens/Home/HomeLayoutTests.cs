/*
 * Measures the home screen's controls in screen pixels and checks that they stay on the screen,
 * keep clear of each other, and that the open quick-equip panel covers only what it may. Both
 * tests get their named rectangles from ShowAtMap3, which sizes the screen, shows the home screen
 * and lets its menu finish opening before it measures.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;
using static Heist.Game.Tests.Screens.ScreenRects;

namespace Heist.Game.Tests.Screens.Home;

/// <summary>Where the home screen's controls land on the screen, in screen pixels.</summary>
public class HomeLayoutTests : MainScreensTest
{
    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(1280f, 720f)]
    public void No_two_controls_overlap_and_every_one_is_on_the_screen(float width, float height)
    {
        var controls = ShowAtMap3(width, height);

        Assert.All(controls, c => Assert.True(Inside(new UiRect(0f, 0f, width, height), c.Rect), $"{c.Name} {c.Rect} leaves the screen"));
        AssertApart(controls);
    }

    [Fact]
    public void The_open_quick_equip_panel_covers_play_whole_and_nothing_else_but_the_car()
    {
        // These rectangles are taken before the panel opens, so they give the resting places that
        // the panel is compared with.
        var controls = ShowAtMap3(1920f, 1080f);
        Home.OnClickShortcutMask();
        // Waits a little longer than the slide, so the panel is measured at rest and not on its
        // way.
        Host.StepSeconds(PopupHome.SlideSeconds + 0.1f);
        var panel = Bounds(Home.skinShortcut!.GameObject);

        Assert.True(Inside(panel, Bounds(Home.btnPlay!.GameObject)));
        // Play is left out because the check above wants it covered; Garage may be touched or not.
        Assert.All(controls.Where(c => c.Name is not ("Play" or "Garage")), c => Assert.False(Overlap(panel, c.Rect), $"The panel overlaps {c.Name}"));
    }

    /// <summary>The home screen at map 3 of the first area, its menu open: every control a player sees, each with its captions and marks.</summary>
    private List<(string Name, UiRect Rect)> ShowAtMap3(float width, float height)
    {
        UiContext.Of(World).ScreenSize = new Vector2(width, height);
        Record.CurrentMapIndex = 3;
        Home.Show(PopupAnimation.None);
        Host.StepSeconds(PopupHome.MenuSeconds + 0.1f);

        var selected = Home.carousel!.SelectedPanel;
        var controls = new List<GameObject>
        {
            Home.btnShop!.GameObject, Home.btnTask!.GameObject, Home.btnCollection!.GameObject, Home.btnLucky!.GameObject,
            Home.btnPreviousMap!.GameObject, Home.btnNextMap!.GameObject, Home.btnPlay!.GameObject,
            Home.topRightMenu!.GameObject, Home.Transform.Find("Garage")!.GameObject,
        };
        // Map 3 selects panel 2, so Skip(1).Take(3) picks panels 1, 2 and 3: the selected one and
        // its neighbour on each side. Panels further off are not measured.
        controls.AddRange(Home.carousel.Panels.Skip(selected - 1).Take(3).Select(p => p.GameObject));
        var topBar = Controller.Get<PopupUI>()!;
        controls.AddRange([topBar.energyBar!.GameObject, topBar.goldBar!.GameObject, topBar.diamondBar!.GameObject]);
        controls.Add(topBar.horizontalLayoutGroup!.Find("Bag")!.GameObject);
        return controls.Select(c => (c.Name, Bounds(c))).ToList();
    }
}
