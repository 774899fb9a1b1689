/*
 * Checks that an unchanged interface with a resting pointer causes no managed allocation per
 * frame.
 */
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class UiAllocationTests : UiTest
{
    [Fact]
    public void A_steady_frame_with_a_hovering_pointer_allocates_nothing()
    {
        var panel = Ui.Panel(Canvas).Sized(900f, 800f);
        var column = Ui.Column(panel);
        column.RectTransform.Fill();
        for (var i = 0; i < 20; i++)
        {
            Ui.Button(column, $"Button {i}");
        }

        Ui.Slider(panel, 0.5f);
        Ui.ScrollView(Canvas).Sized(400f, 300f).At(600f, 0f);
        MoveTo(Screen(10f, 10f));
        // These frames let layout and other first-time work finish, so that its allocations fall
        // outside the measured stretch.
        Frame(30);

        // The counter covers this thread alone, so the frames must run on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
