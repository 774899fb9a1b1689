/*
 * Toggles fullscreen on and off against a fake window and checks that the size from before the
 * switch comes back.
 */
using Heist.Desktop.Hosting;
using Microsoft.Xna.Framework;

namespace Heist.Desktop.Tests.Hosting;

public class FullscreenSwitchTests
{
    private static readonly Point s_opened = new(800, 450);
    private static readonly Point s_screen = new(1920, 1080);

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1000, 600)]
    public void Leaving_fullscreen_brings_back_the_window_s_last_size(int width, int height)
    {
        var window = new FakeWindow { Size = s_opened };
        var fullscreen = new FullscreenSwitch(window);
        // The resize comes after the switch is built, so 1000 by 600 returns only if the size is
        // read on entering fullscreen; a size remembered from construction would give 800 by 450.
        window.Size = new Point(width, height);

        fullscreen.Toggle();
        var inFullscreen = window.Size;
        fullscreen.Toggle();

        Assert.Equal(s_screen, inFullscreen);
        Assert.False(window.IsFullScreen);
        Assert.Equal(new Point(width, height), window.Size);
    }

    /// <summary>A window that fills the screen in fullscreen and takes the size it is given on leaving.</summary>
    private sealed class FakeWindow : IFullscreenWindow
    {
        public bool IsFullScreen { get; private set; }

        public Point Size { get; set; }

        /// <summary>
        /// Overwrites the size as a real screen change would, so the old one survives only if the
        /// switch kept it.
        /// </summary>
        public void EnterFullScreen()
        {
            IsFullScreen = true;
            Size = s_screen;
        }

        public void LeaveFullScreen(Point size)
        {
            IsFullScreen = false;
            Size = size;
        }
    }
}
