/*
 * Checks how a carousel places its panels, moves between them, snaps after a drag and reports its
 * selection. BuildCarousel adds the panels but does not place them, so a test calls Rebuild before
 * it moves or reads anything. Panels stand 400 units apart, and the content slides the opposite
 * way to bring the selected one into view.
 */
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class CarouselTests : UiTest
{
    private Carousel BuildCarousel(int panels = 5)
    {
        var carousel = Ui.Carousel(Canvas, 400f).Sized(400f, 300f);
        for (var i = 0; i < panels; i++)
        {
            Ui.Image(carousel.Content!, "panel/light", name: $"Panel {i}").Sized(300f, 200f);
        }

        return carousel;
    }

    [Fact]
    public void A_rebuild_while_hidden_places_the_panels_and_reports_the_starting_panel()
    {
        var carousel = BuildCarousel();
        carousel.GameObject.SetActive(false);
        var reported = new List<int>();
        // The listener goes on before Rebuild because Rebuild itself reports the starting panel.
        carousel.SelectionChanged.Add(reported.Add);
        carousel.StartingPanel = 3;

        carousel.Rebuild();

        Assert.Equal([3], reported);
        Assert.Equal(3, carousel.SelectedPanel);
        Assert.Equal(5, carousel.PanelCount);
        // Panel 3 lies at 3 * 400 = 1200, and the content moves by -1200 to centre it. No frame
        // has run, so Rebuild alone must have set both.
        Assert.Equal(1200f, carousel.Panels[3].AnchoredPosition.X);
        Assert.Equal(-1200f, carousel.Content!.AnchoredPosition.X);
    }

    [Theory]
    [InlineData("next next previous", "1 2 1", 1)]
    [InlineData("go:9 next", "4", 4)]
    [InlineData("previous go:-3", "", 0)]
    [InlineData("go:2 go:2 next", "2 3", 3)]
    public void Moving_between_panels_clamps_and_reports_each_change_once(string moves, string reports, int selected)
    {
        var carousel = BuildCarousel();
        // Rebuilding before the listener is added keeps the starting report out of the list. With
        // five panels "go:9" then stops at 4 and reports it, and the "next" after it changes
        // nothing and reports nothing.
        carousel.Rebuild();
        var reported = new List<int>();
        carousel.SelectionChanged.Add(reported.Add);

        foreach (var move in moves.Split(' '))
        {
            switch (move)
            {
                case "next":
                    carousel.Next();
                    break;
                case "previous":
                    carousel.Previous();
                    break;
                default:
                    carousel.GoToPanel(int.Parse(move[3..]));
                    break;
            }
        }

        Frame(60);

        Assert.Equal(reports, string.Join(' ', reported));
        Assert.Equal(selected, carousel.SelectedPanel);
        Assert.Equal(-400f * selected, carousel.Content!.AnchoredPosition.X, 2);
        Assert.False(carousel.IsMoving);
    }

    [Theory]
    [InlineData(-100f, 1)]
    [InlineData(-40f, 0)]
    [InlineData(100f, 0)]
    [InlineData(-900f, 2)]
    public void A_drag_snaps_to_the_nearest_panel_or_on_past_the_swipe_threshold(float drag, int selected)
    {
        var carousel = BuildCarousel();
        carousel.Rebuild();
        Frame();

        // A drag of -100 is still nearest to panel 0 but passes the swipe threshold, so panel 1
        // wins; -40 falls back. At -900 the nearest is panel 2, since 900 / 400 is 2.25.
        Drag(Screen(0f, 0f), Screen(drag, 0f));
        Frame(60);

        Assert.Equal(selected, carousel.SelectedPanel);
        Assert.Equal(-400f * selected, carousel.Content!.AnchoredPosition.X, 2);
    }
}
