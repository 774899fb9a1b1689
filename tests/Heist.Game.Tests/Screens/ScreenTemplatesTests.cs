/*
 * Fails when the popup config names a screen, the debug console included, that has no prefab
 * template.
 */
namespace Heist.Game.Tests.Screens;

public sealed class ScreenTemplatesTests : GameTest
{
    [Fact]
    public void Every_screen_the_popup_list_names_has_its_template()
    {
        var popups = ConfigLibrary.For(World).Popups;
        var templates = GamePrefabs.For(World);

        Assert.DoesNotContain(popups.popups.Append(popups.popupDebugConsole), name => !templates.Contains(name));
    }
}
