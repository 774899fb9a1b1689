using System.Numerics;
using Heist.Desktop.Rendering;
using XnaPoint = Microsoft.Xna.Framework.Point;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Where the letterboxed view lies: its area of the back buffer, and the window's pointer positions
/// carried into it (through the back buffer's scale when it differs from the window's size, as on
/// screens of high density), so that a press lands on what is drawn under it at any window size.
/// </summary>
internal readonly record struct ViewPlacement(XnaRectangle View, Vector2 WindowToBuffer)
{
    public static ViewPlacement Of(XnaPoint window, XnaPoint backBuffer)
    {
        var scale = window.X > 0 && window.Y > 0 ? new Vector2((float)backBuffer.X / window.X, (float)backBuffer.Y / window.Y) : Vector2.One;
        return new ViewPlacement(Letterbox.Fit(backBuffer, Letterbox.Reference), scale);
    }

    /// <summary>The view's size in pixels.</summary>
    public Vector2 Size => new(View.Width, View.Height);

    /// <summary>A window point as a point of the view: pixels from its top left, outside it in the bars.</summary>
    public Vector2 ToView(XnaPoint window) => new Vector2(window.X, window.Y) * WindowToBuffer - new Vector2(View.X, View.Y);
}
