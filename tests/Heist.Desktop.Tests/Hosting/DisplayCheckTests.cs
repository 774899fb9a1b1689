/*
 * Checks when the host refuses to open a window for want of a display, using a made-up environment
 * of at most one variable.
 */
using Heist.Desktop.Hosting;

namespace Heist.Desktop.Tests.Hosting;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, "DISPLAY=:0", false)]
    [InlineData(true, "WAYLAND_DISPLAY=wayland-0", false)]
    [InlineData(true, "SDL_VIDEODRIVER=kmsdrm", false)]
    [InlineData(true, "DISPLAY=", true)]
    [InlineData(false, "", false)]
    public void A_linux_window_needs_a_display_or_a_chosen_video_driver(bool linux, string variable, bool refused)
    {
        // An empty string splits into one empty name that matches no real variable, so set[1] is
        // not read. "DISPLAY=" yields an empty value, which must count as unset.
        var set = variable.Split('=');
        string? Environment(string name) => name == set[0] ? set[1] : null;

        var problem = DisplayCheck.Problem(Environment, linux);

        Assert.Equal(refused, problem is not null);
        Assert.True(problem is null || problem.StartsWith("No display was found", StringComparison.Ordinal));
    }
}
