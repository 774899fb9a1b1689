using Microsoft.Xna.Framework;

namespace Heist.Desktop.Hosting;

/// <summary>
/// MonoGame's window as <see cref="IFullscreenWindow"/>. MonoGame leaves fullscreen for the preferred
/// back buffer size, which resizing the window does not change, so leaving sets it first.
/// </summary>
internal sealed class MonoGameFullscreen(GraphicsDeviceManager graphics, GameWindow window) : IFullscreenWindow
{
    public bool IsFullScreen => graphics.IsFullScreen;

    public Point Size => window.ClientBounds.Size;

    public void EnterFullScreen() => graphics.ToggleFullScreen();

    public void LeaveFullScreen(Point size)
    {
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.ToggleFullScreen();
    }
}
