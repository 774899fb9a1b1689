using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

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
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                Assert.False(Overlap(controls[i].Rect, controls[j].Rect), $"{controls[i].Name} {controls[i].Rect} overlaps {controls[j].Name} {controls[j].Rect}");
            }
        }
    }

    [Fact]
    public void The_open_quick_equip_panel_covers_play_whole_and_nothing_else_but_the_car()
    {
        var controls = ShowAtMap3(1920f, 1080f);
        Home.OnClickShortcutMask();
        Host.StepSeconds(PopupHome.SlideSeconds + 0.1f);
        var panel = Bounds(Home.skinShortcut!.GameObject);

        Assert.True(Inside(panel, Bounds(Home.btnPlay!.GameObject)));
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
        controls.AddRange(Home.carousel.Panels.Skip(selected - 1).Take(3).Select(p => p.GameObject));
        var topBar = Controller.Get<PopupUI>()!;
        controls.AddRange([topBar.energyBar!.GameObject, topBar.goldBar!.GameObject, topBar.diamondBar!.GameObject]);
        controls.Add(topBar.horizontalLayoutGroup!.Find("Bag")!.GameObject);
        return controls.Select(c => (c.Name, Bounds(c))).ToList();
    }

    /// <summary>The screen box around an object's rectangle and those of its active descendants.</summary>
    private static UiRect Bounds(GameObject go)
    {
        var view = go.GetComponentInParent<Canvas>()!.View;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var rect in go.GetComponentsInChildren<RectTransform>())
        {
            rect.GetWorldCorners(corners);
            foreach (var corner in corners)
            {
                var screen = view.WorldToScreen(corner);
                min = Vector2.Min(min, screen);
                max = Vector2.Max(max, screen);
            }
        }

        return UiRect.FromMinMax(min, max);
    }

    private static bool Inside(UiRect area, UiRect rect)
        => rect.X >= area.X - 0.5f && rect.XMax <= area.XMax + 0.5f && rect.Y >= area.Y - 0.5f && rect.YMax <= area.YMax + 0.5f;

    private static bool Overlap(UiRect a, UiRect b)
        => a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;
}
