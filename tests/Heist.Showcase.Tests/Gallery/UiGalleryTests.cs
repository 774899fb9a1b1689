/*
 * Loads the UI gallery scene into a headless world and inspects the component tree it builds. The
 * constructor runs anew for each test, so every test starts from a freshly loaded scene that has
 * been stepped three frames. The tests find components through All and Single, which search the
 * active scene from its root objects down. Only the tab test sends input; the others read the
 * state that building and the first frames left.
 */
using System.Numerics;
using Heist.Desktop.Rendering.UI;
using Heist.Desktop.Tests;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.UI;
using Heist.Showcase.Gallery;

namespace Heist.Showcase.Tests.Gallery;

/// <summary>The gallery built and run headless, with the estimating text measurer.</summary>
public sealed class UiGalleryTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Problems _problems;

    public UiGalleryTests()
    {
        // Attached to the logger before the scene is registered and loaded, so that warnings
        // logged while building are caught as well as those of the frames.
        _problems = new Problems(_host.World.Logger);
        _host.World.Scenes.Register(UiGalleryScene.Name, UiGalleryScene.Build);
        _host.World.Scenes.Load(UiGalleryScene.Name);
        _host.Step(3);
    }

    [Fact]
    public void Builds_and_runs_without_a_warning()
        => Assert.Empty(_problems.Texts);

    [Fact]
    public void Shows_every_control()
    {
        Assert.True(All<Button>().Count >= 8);
        Assert.Contains(All<Button>(), b => !b.Interactable);
        Assert.Equal(2, All<Toggle>().Count);
        Assert.Contains(All<Slider>(), s => s.WholeNumbers && s.MaxValue > s.MinValue + 1f);
        Assert.Contains(All<Slider>(), s => !s.WholeNumbers);
        Assert.Contains(All<Image>(), i => i.Type == ImageType.Filled && i.FillMethod == FillMethod.Radial360);
        Assert.Contains(All<Image>(), i => i.Type == ImageType.Filled && i.FillMethod == FillMethod.Horizontal);
        Assert.Contains(All<ScrollView>(), v => v.Vertical);
        Assert.Equal(5, Single<Carousel>().PanelCount);
        // One field has to meet all three conditions at once: the multi-line one holds the focus
        // with "Guard" selected.
        Assert.Contains(All<InputField>(), f => f.MultiLine && f.IsFocused && f.SelectedText == "Guard");
        Assert.Contains(All<InputField>(), f => !f.MultiLine && f.Text.Length > 0);
        Assert.NotEmpty(All<HorizontalLayoutGroup>());
        Assert.NotEmpty(All<VerticalLayoutGroup>());
        Assert.NotEmpty(All<GridLayoutGroup>());
        Assert.NotEmpty(All<RectMask>());
        Assert.Contains(All<CanvasGroup>(), g => g.Alpha == 0.5f);
        Assert.Contains(All<Label>(), l => l.Text.Contains("<sprite name=gold>", StringComparison.Ordinal));
        Assert.Contains(All<RawImage>(), r => r.Wrap == TextureWrap.Repeat);
    }

    [Fact]
    public void The_recycling_list_shows_a_thousand_rows_with_a_few_cells()
    {
        var list = Single<RecyclingList>();

        Assert.Equal(Leaderboard.Count, list.ItemCount);
        // The upper bound proves the recycling: a list that made a cell for each row would far
        // exceed 12. The first cell stands for row 0 because nothing has scrolled the list.
        Assert.InRange(list.Cells.Count, 2, 12);
        Assert.Equal(0, list.RowOf(list.Cells[0].GameObject));
    }

    [Fact]
    public void A_nested_canvas_sorts_above_the_screen_and_a_front_canvas_stands_on_the_front_layer()
    {
        var canvases = All<Canvas>();

        Assert.Contains(canvases, c => !c.IsRootCanvas && c.OverrideSorting && c.SortingOrder > c.RootCanvas.SortingOrder);
        var front = Assert.Single(canvases, c => c.IsRootCanvas && _host.World.Layers.LayerToName(c.GameObject.Layer) == UiLayers.Front);
        // The inner Single also requires exactly one other root canvas, so adding a third to the
        // gallery fails here. The front camera needs the greater depth.
        Assert.True(front.WorldCamera!.Depth > Assert.Single(canvases, c => c.IsRootCanvas && c != front).WorldCamera!.Depth);
    }

    [Fact]
    public void A_click_on_a_tab_shows_its_rows_in_the_scroll_view()
    {
        var rewards = Assert.Single(All<Button>(), b => b.Name == "Rewards Tab");
        var rows = Assert.Single(All<ScrollView>(), v => v.Name == "Missions List").Content!;
        // Input takes screen positions, so the tab's centre goes from its own rectangle to world
        // space and then through the view of its canvas.
        var centre = rewards.RectTransform.TransformPoint(new Vector3(rewards.RectTransform.Rect.Center, 0f));
        var screen = rewards.GetComponentInParent<Canvas>()!.View.WorldToScreen(centre);

        // Press and release each get a frame of their own, so the world sees the button held
        // before it is let go.
        _host.World.Input.PointerDown(screen);
        _host.Step();
        _host.World.Input.PointerUp(screen);
        _host.Step();

        // Rows of other tabs may remain as inactive children, so only active ones count; the
        // comparison also fixes their order.
        var shown = Enumerable.Range(0, rows.ChildCount).Select(rows.GetChild).Where(r => r.GameObject.ActiveSelf).Select(r => r.Name);
        Assert.Equal(["Daily gift", "Three-star heist", "First diamond", "Lucky spin"], shown);
    }

    [Fact]
    public void Every_canvas_is_drawn_by_its_camera()
        => Assert.All(All<Canvas>(), c => Assert.True(UiCulling.IsDrawn(c.RootCanvas), c.Name));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Inactive objects are included, so the counts cover hidden controls too.
    /// </summary>
    private List<T> All<T>()
        where T : Component
        => _host.World.Scenes.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).ToList();

    private T Single<T>()
        where T : Component
        => Assert.Single(All<T>());
}
