using Microsoft.Xna.Framework;

namespace Heist.Desktop.Hosting;

/// <summary>A window that goes fullscreen and back.</summary>
internal interface IFullscreenWindow
{
    bool IsFullScreen { get; }

    /// <summary>The client area's size now, in pixels.</summary>
    Point Size { get; }

    void EnterFullScreen();

    /// <summary>Leaves fullscreen for a window of <paramref name="size"/>.</summary>
    void LeaveFullScreen(Point size);
}
