/*
 * Checks that a testing build opens the console popup on its own sorting order and outside the
 * controller's popup list, so that saving and hiding all popups neither records nor closes it.
 */
namespace Heist.Game.Tests.UI;

public class ConsoleTests() : ScreensTest(testingBuild: true)
{
    [Fact]
    public void A_testing_build_opens_the_console_above_everything_and_the_controller_never_touches_it()
    {
        var console = Controller.canvasTransform!.GameObject.GetComponentInChildren<ConsolePopup>();

        Assert.NotNull(console);
        Assert.True(console.IsShown);
        Assert.Equal(PopupController.ConsoleSortingOrder, console.Canvas.SortingOrder);
        Assert.DoesNotContain(console, Controller.Popups);

        Controller.SavePopups();
        Controller.HideAll();

        Assert.True(console.IsShown);
        Assert.Empty(Controller.SavedPopups);
    }
}
