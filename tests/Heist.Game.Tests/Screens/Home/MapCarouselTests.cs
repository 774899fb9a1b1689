/*
 * Checks how the home screen's map carousel follows the record and steers the rest of the screen:
 * which maps are locked, where it opens, when play and the arrows are available, and which map
 * reaches the lobby. Panels count from 0 while the map indexes count from 1, so map 3 sits on
 * panel 2. The base class leaves the record at map 1; a test that needs another map sets it before
 * the first show, because a later show keeps the panel selected last. The final tests cover locked
 * features and the mask shortcut.
 */
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens.Home;

public class MapCarouselTests : MainScreensTest
{
    [Fact]
    public void Maps_up_to_the_newest_are_open_and_the_carousel_opens_on_the_newest()
    {
        Record.CurrentMapIndex = 3;

        Home.Show(PopupAnimation.None);
        Host.Step();

        var items = Home.carousel!.Panels.Select(p => p.GetComponent<HomeMapItem>()!).ToList();
        Assert.Equal(FirstArea.mapData.Count, items.Count);
        // With map 3 as the newest, panels 0 to 2 (maps 1 to 3) are open and panel 3 (map 4) is
        // the first locked one.
        Assert.Equal([false, false, false, true], items.Take(4).Select(i => i.IsLocked));
        Assert.False(items[2].lockIcon!.GameObject.ActiveSelf);
        Assert.True(items[3].lockIcon!.GameObject.ActiveSelf);
        Assert.Equal(2, Home.carousel.SelectedPanel);
        Assert.Equal(3, WorldController.CurrentSelectedMapIndex);
        Assert.True(Home.btnPlay!.interactable);
    }

    [Fact]
    public void Play_is_enabled_on_reached_maps_only()
    {
        Record.CurrentMapIndex = 3;
        Home.Show(PopupAnimation.None);

        Home.carousel!.GoToPanel(0);
        Assert.True(Home.btnPlay!.interactable);
        Home.carousel.GoToPanel(3);
        Assert.False(Home.btnPlay.interactable);
        // Panel 3 is map 4, one past the newest. The selection still moves there; only play is
        // held back.
        Assert.Equal(4, WorldController.CurrentSelectedMapIndex);
    }

    /// <summary>
    /// Index 0 is below the first map and still gives panel 0, index 1 gives 1 - 1 = 0, and 99 is
    /// held to the last panel. The -1 means that last panel, whose number depends on the
    /// configuration and is worked out in the test.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(99, -1)]
    public void The_first_build_starts_on_the_newest_map_within_the_area(int currentMap, int expectedPanel)
    {
        Record.CurrentMapIndex = currentMap;

        Home.Show(PopupAnimation.None);

        var last = FirstArea.mapData.Count - 1;
        Assert.Equal(expectedPanel < 0 ? last : expectedPanel, Home.carousel!.SelectedPanel);
    }

    [Fact]
    public void The_arrows_hide_at_the_ends()
    {
        Home.Show(PopupAnimation.None);

        Home.carousel!.GoToPanel(0);
        Assert.False(Home.btnPreviousMap!.GameObject.ActiveSelf);
        Assert.True(Home.btnNextMap!.GameObject.ActiveSelf);
        Home.carousel.GoToPanel(FirstArea.mapData.Count - 1);
        Assert.True(Home.btnPreviousMap.GameObject.ActiveSelf);
        Assert.False(Home.btnNextMap.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_later_show_starts_on_the_panel_selected_last()
    {
        Record.CurrentMapIndex = 3;
        Home.Show(PopupAnimation.None);
        Home.carousel!.GoToPanel(0);
        Home.Hide(PopupAnimation.None);

        Home.Show(PopupAnimation.None);

        // The record still names map 3, which would be panel 2, so a 0 here shows that the earlier
        // choice wins over the record.
        Assert.Equal(0, Home.carousel.SelectedPanel);
        Assert.Equal(0, Home.LastSelectedPanel);
    }

    [Fact]
    public void Play_shows_the_lobby_one_frame_later_refreshed_for_the_selected_map()
    {
        Record.CurrentMapIndex = 2;
        Home.Show(PopupAnimation.None);

        Home.OnClickStart();

        Assert.False(Lobby.IsShown);
        // The lobby has its map already while it is still hidden. Map 2 is mapData[1], and the
        // check is for the same object, not an equal one.
        Assert.Same(FirstArea.mapData[1], Lobby.MapData);
        Host.Step(2);
        Assert.True(Lobby.IsShown);
    }

    [Fact]
    public void A_locked_feature_shows_no_dot_and_its_button_is_disabled()
    {
        Home.Show(PopupAnimation.None);

        Assert.False(Home.btnShop!.interactable);
        Assert.False(Home.shopNotifyGo!.ActiveSelf);
    }

    [Fact]
    public void A_press_on_a_locked_feature_names_the_map_whose_win_unlocks_it()
    {
        Home.Show(PopupAnimation.None);
        Host.Step();
        var view = Home.btnShop!.GetComponentInParent<Canvas>()!.View;
        var at = view.WorldToScreen(Home.btnShop.Transform.Position);

        // The press goes through the pointer and not a click handler, which shows that a button
        // with interactable off still answers. Down and up each get a frame of their own.
        World.Input.PointerDown(at);
        Host.Step();
        World.Input.PointerUp(at);
        Host.Step();

        var notice = Controller.canvasTransform2!.GameObject.GetComponentsInChildren<NotifyTagItem>().Single();
        Assert.Equal("Unlock level 1", notice.notifyText!.Text);
    }

    [Fact]
    public void Equipping_a_mask_from_the_shortcut_panel_moves_the_mark()
    {
        Record.Inventory.AddMask(ThiefMaskType.PaperBag);
        Record.Inventory.AddMask(ThiefMaskType.Dog);
        Record.CurrentMask = ThiefMaskType.PaperBag;
        Home.Show(PopupAnimation.None);
        Home.OnClickShortcutMask();

        var items = Home.shortcutContent!.GameObject.GetComponentsInChildren<HomeShortcutItem>();
        // Entries come in the order the masks were added, so items[0] is PaperBag and items[1] is
        // Dog.
        Assert.Equal(2, items.Count);
        items[1].OnClickItem();

        Assert.Equal(ThiefMaskType.Dog, Record.CurrentMask);
        Assert.False(items[0].selected!.ActiveSelf);
        Assert.True(items[1].selected!.ActiveSelf);
    }
}
