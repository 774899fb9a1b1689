using Microsoft.Xna.Framework;

namespace Heist.Desktop.Hosting;

/// <summary>
/// F11's fullscreen toggle. Leaving fullscreen brings the window back at the size it had when it went
/// fullscreen, resized or not, rather than the size it opened at.
/// </summary>
internal sealed class FullscreenSwitch(IFullscreenWindow window)
{
    private Point _windowed;

    public void Toggle()
    {
        if (window.IsFullScreen)
        {
            window.LeaveFullScreen(_windowed);
            return;
        }

        _windowed = window.Size;
        window.EnterFullScreen();
    }
}
