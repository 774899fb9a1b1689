/*
 * Checks the popup controller and its registry: creating the screens, showing and hiding them,
 * saving and reloading the open set, lending objects to the front canvas, and spawning notices and
 * touch effects. The sample screens write their lifecycle steps to the shared Journal, and the
 * tests compare it in order to see which callbacks ran. Step counts are chosen so that a fade is
 * either still running or surely over when the result is read.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public class PopupControllerTests : ScreensTest
{
    /// <summary>
    /// The position in the configured list becomes the sorting order, 0 to 6 here, so a screen
    /// listed later is drawn above an earlier one. Reordering the list changes what covers what.
    /// </summary>
    [Fact]
    public void The_first_frame_creates_every_configured_screen_once_hidden_and_stacked_by_its_place()
    {
        Assert.Equal([typeof(PopupBackground), typeof(SamplePopup), typeof(OtherPopup), typeof(PopupEnergy), typeof(PopupGoldShop), typeof(PopupDiamondShop), typeof(PopupUI)], Controller.Popups.Select(p => p.GetType()));
        Assert.All(Controller.Popups, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 7), Controller.Popups.Select(p => p.Canvas.SortingOrder));
        Assert.All(Controller.Popups, p => Assert.Same(Controller.canvasTransform, p.Transform.Parent));
        Assert.False(Blocker.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Asking for an unconfigured type is not reported as a problem, so a caller learns of it only
    /// through the null from Get.
    /// </summary>
    [Fact]
    public void Get_of_a_type_that_is_not_configured_gives_nothing_and_show_and_hide_of_it_do_nothing()
    {
        Assert.Null(Controller.Get<UnlistedPopup>());

        Controller.Show<UnlistedPopup>(PopupAnimation.ScaleFade);
        Controller.Hide<UnlistedPopup>(PopupAnimation.ScaleFade);

        Assert.Empty(Problems);
    }

    /// <summary>
    /// The ignored calls must not reach the callbacks either, so the journal holds a single pair of
    /// entries.
    /// </summary>
    [Fact]
    public void Show_of_a_shown_screen_does_nothing_and_hide_of_a_hidden_one_does_nothing()
    {
        Controller.Hide<SamplePopup>(PopupAnimation.None);
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Controller.Show<SamplePopup>(PopupAnimation.None);

        Assert.Equal(["SamplePopup BeforeShow", "SamplePopup AfterShown"], Journal);
    }

    [Fact]
    public void A_screen_shown_through_the_controller_while_it_fades_out_stays_shown()
    {
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Controller.Hide<SamplePopup>(PopupAnimation.ScaleFade);
        // Ten frames leave the fade under way, which the IsHiding check confirms before the screen
        // is shown again.
        Step(10);
        Assert.True(Sample.IsHiding);

        Controller.Show<SamplePopup>(PopupAnimation.ScaleFade);
        // Waits well past the end of the abandoned fade. AfterHidden is missing from the expected
        // steps, which shows that the old hide was cancelled and did not finish late.
        Step(60);

        Assert.True(Sample.IsShown);
        Assert.Equal(1f, Sample.CanvasGroup.Alpha, 3);
        Assert.Equal(["BeforeShow", "AfterShown", "BeforeHide", "BeforeShow", "AfterShown"], Steps());
    }

    /// <summary>
    /// The second call neither restarts the fade nor raises BeforeHide again; the first one runs to
    /// its end.
    /// </summary>
    [Fact]
    public void Hide_of_a_screen_on_its_way_out_does_nothing_more()
    {
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Controller.Hide<SamplePopup>(PopupAnimation.FadeOnly);
        Controller.Hide<SamplePopup>(PopupAnimation.FadeOnly);
        Step(60);

        Assert.False(Sample.GameObject.ActiveSelf);
        Assert.Equal(["BeforeShow", "AfterShown", "BeforeHide", "AfterHidden"], Steps());
    }

    /// <summary>
    /// OtherPopup is opened first yet hidden last, because the order follows the registry and not
    /// the order of opening. No frame is stepped before the checks, so the hiding is immediate.
    /// </summary>
    [Fact]
    public void HideAll_hides_every_open_screen_at_once_in_registration_order_with_their_one_shot_actions()
    {
        var actions = new List<string>();
        Controller.Show<OtherPopup>(PopupAnimation.None);
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Sample.BeforeHiddenAction = () => actions.Add("before");
        Sample.AfterHiddenAction = () => actions.Add("after");
        Journal.Clear();

        Controller.HideAll();

        Assert.All(Controller.Popups, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.Equal(["SamplePopup BeforeHide", "SamplePopup AfterHidden", "OtherPopup BeforeHide", "OtherPopup AfterHidden"], Journal);
        Assert.Equal(["before", "after"], actions);
    }

    /// <summary>
    /// The 60 frames after HideAll give the interrupted fade time to finish if it were still alive;
    /// a second AfterHidden would fail the check.
    /// </summary>
    [Fact]
    public void HideAll_also_ends_a_screen_that_is_fading_out_at_once()
    {
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Controller.Hide<SamplePopup>(PopupAnimation.ScaleFade);
        Step(5);

        Controller.HideAll();
        Step(60);

        Assert.False(Sample.GameObject.ActiveSelf);
        Assert.Single(Steps(), "AfterHidden");
    }

    /// <summary>
    /// The set is in registry order, Sample before Other, although Other was opened first. Saving
    /// again with Sample hidden leaves Other alone in it, so nothing is carried over from the
    /// earlier save.
    /// </summary>
    [Fact]
    public void SavePopups_remembers_the_open_screens_and_each_save_replaces_the_set()
    {
        Controller.Show<OtherPopup>(PopupAnimation.None);
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Controller.SavePopups();
        Assert.Equal([Sample, Other], Controller.SavedPopups);

        Controller.Hide<SamplePopup>(PopupAnimation.None);
        Controller.SavePopups();

        Assert.Equal([Other], Controller.SavedPopups);
    }

    /// <summary>
    /// The second load finds both screens open and still runs BeforeShow and AfterShown, unlike
    /// Show, which skips an open screen. Loading does not use up the saved set, so it can be
    /// repeated.
    /// </summary>
    [Fact]
    public void LoadPopups_shows_every_remembered_screen_again_even_when_shown_and_keeps_the_set()
    {
        Controller.Show<SamplePopup>(PopupAnimation.None);
        Controller.Show<OtherPopup>(PopupAnimation.None);
        Controller.SavePopups();
        Controller.HideAll();
        Journal.Clear();

        Controller.LoadPopups();
        Controller.LoadPopups();

        Assert.True(Sample.IsShown);
        Assert.True(Other.IsShown);
        Assert.Equal(2, Controller.SavedPopups.Count);
        Assert.Equal(
            ["SamplePopup BeforeShow", "SamplePopup AfterShown", "OtherPopup BeforeShow", "OtherPopup AfterShown",
             "SamplePopup BeforeShow", "SamplePopup AfterShown", "OtherPopup BeforeShow", "OtherPopup AfterShown"],
            Journal);
    }

    /// <summary>
    /// The world position is compared before and after, as the object must not jump when its parent
    /// changes. The layer is read from the child label, which shows that the change goes down the
    /// hierarchy. BringBack is handed the parent to return to, so the caller has to know it.
    /// </summary>
    [Fact]
    public void BringToFront_lifts_an_object_onto_the_front_canvas_and_layer_keeping_its_place_and_BringBack_returns_it()
    {
        Controller.Show<SamplePopup>(PopupAnimation.None);
        var button = new UiBuilder().Panel(Sample.container!, name: "Play").Sized(200f, 80f).At(120f, -60f);
        var child = new UiBuilder().Label(button, "Play");
        var before = button.Transform.Position;

        Controller.BringToFront(button.GameObject);

        Assert.Same(Controller.canvasTransform2, button.Transform.Parent);
        Assert.Equal("UI2", World.Layers.LayerToName(child.GameObject.Layer));
        Assert.Equal(before.X, button.Transform.Position.X, 4);
        Assert.Equal(before.Y, button.Transform.Position.Y, 4);

        Controller.BringBack(button.GameObject, Sample.container!);

        Assert.Same(Sample.container, button.Transform.Parent);
        Assert.Equal("UI", World.Layers.LayerToName(button.GameObject.Layer));
        Assert.Equal(before.X, button.Transform.Position.X, 4);
    }

    /// <summary>
    /// An empty notice spawns nothing and does not remove the label already showing, hence the same
    /// instance afterwards. A notice with text takes that label's place, so no more than one is
    /// found at a time.
    /// </summary>
    [Fact]
    public void A_notice_spawns_a_floating_label_on_the_front_canvas_and_replaces_the_one_showing()
    {
        Observer.Notify.Raise(string.Empty, default);
        Assert.Equal(0, CountNotices());

        Observer.Notify.Raise("Not enough gold", default);
        var first = Notices().Single();
        Observer.Notify.Raise(string.Empty, default);
        Assert.Same(first, Notices().Single());

        Observer.Notify.Raise(new NoticeText(PopupHome.UnlockLevelTerm, "3"), default);

        Assert.Equal("Unlock level 3", Notices().Single().notifyText!.Text);
    }

    /// <summary>
    /// The value is placed inside the translated sentence, so its position can differ between
    /// languages; a term without a value passes null. The empty problem list shows that the lookups
    /// logged nothing.
    /// </summary>
    [Theory]
    [InlineData("English", PopupHome.UnlockLevelTerm, "2", "Unlock level 2")]
    [InlineData("Spanish", PopupHome.UnlockLevelTerm, "2", "Se desbloquea en el nivel 2")]
    [InlineData("French", "Win the map before it to play here", null, "Gagnez la carte précédente pour jouer ici")]
    public void A_notice_shows_its_term_in_the_players_language(string language, string term, string? value, string shown)
    {
        GameText.For(World).CurrentLanguage = language;

        Observer.Notify.Raise(new NoticeText(term, value), default);

        Assert.Equal(shown, Notices().Single().notifyText!.Text);
        Assert.Empty(Problems);
    }

    [Fact]
    public void A_touch_at_home_spawns_one_effect_that_goes_after_two_seconds_and_none_while_a_level_plays()
    {
        // Press and release get a frame each, and the ripple must sit at the point that was
        // touched.
        World.Input.PointerDown(Screen(100f, 50f));
        Step();
        World.Input.PointerUp(Screen(100f, 50f));
        Step();
        var touch = Controller.canvasTransform2!.GameObject.GetComponentInChildren<TouchRipple>();
        Assert.NotNull(touch);
        Assert.Equal(100f, touch.Transform.LocalPosition.X, 2);
        Assert.Equal(50f, touch.Transform.LocalPosition.Y, 2);
        // Slightly more than two seconds, so the last frame of the effect's life has surely
        // passed.
        Host.StepSeconds(2.05f);
        Assert.Null(Controller.canvasTransform2!.GameObject.GetComponentInChildren<TouchRipple>());

        // A level controller with a current level is what makes the same kind of tap spawn
        // nothing.
        Spawn(new LevelController { currentLevel = Spawn(new Level()) });
        Tap(Screen(0f, 0f));

        Assert.Null(Controller.canvasTransform2!.GameObject.GetComponentInChildren<TouchRipple>());
    }

    /// <summary>
    /// Four entries are rejected, with one problem logged for each: the empty name, the unknown
    /// one, the template whose root has no popup, and the second SamplePopup. The accepted screen
    /// is at index 3 and keeps sorting order 3, so rejected entries still use up their place.
    /// </summary>
    [Fact]
    public void Unknown_names_empty_entries_templates_without_a_popup_and_second_popups_of_a_type_are_logged_and_left_out()
    {
        Templates.Register("Plain", () => new GameObject("Plain", new RectTransform()));
        var registry = new PopupRegistry();

        registry.CreateAll(["", "Missing", "Plain", nameof(SamplePopup), nameof(SamplePopup)], Templates, Controller.canvasTransform!);
        Step();

        Assert.Equal([typeof(SamplePopup)], registry.Popups.Select(p => p.GetType()));
        Assert.Equal(3, registry.Popups[0].Canvas.SortingOrder);
        Assert.Equal(4, Problems.Count);
    }

    private int CountNotices() => Notices().Count;

    /// <summary>
    /// Looks under the front canvas, so it returns labels that were really spawned there and not
    /// the notices raised.
    /// </summary>
    private List<NotifyTagItem> Notices() => Controller.canvasTransform2!.GameObject.GetComponentsInChildren<NotifyTagItem>();

    /// <summary>
    /// Narrows the journal to SamplePopup's steps, leaves out its creation and cuts the name off,
    /// so that "SamplePopup BeforeShow" becomes "BeforeShow".
    /// </summary>
    private List<string> Steps() => Journal.Where(j => j.StartsWith("SamplePopup", StringComparison.Ordinal) && !j.EndsWith("OnInstantiate", StringComparison.Ordinal)).Select(j => j["SamplePopup ".Length..]).ToList();

    /// <summary>
    /// A valid popup type that is kept out of the configured screens, for the test of unconfigured
    /// types.
    /// </summary>
    private sealed class UnlistedPopup : Popup;
}
