using Microsoft.Xna.Framework;

namespace Heist.Desktop.Rendering;

/// <summary>Fits the reference frame into the window at the largest scale that keeps its shape, centred.</summary>
internal static class Letterbox
{
    public static readonly Point Reference = new(1920, 1080);

    public static Rectangle Fit(Point window, Point reference)
    {
        if (window.X <= 0 || window.Y <= 0)
        {
            return Rectangle.Empty;
        }

        var scale = Math.Min((float)window.X / reference.X, (float)window.Y / reference.Y);
        var width = Math.Clamp((int)MathF.Round(reference.X * scale), 1, window.X);
        var height = Math.Clamp((int)MathF.Round(reference.Y * scale), 1, window.Y);
        return new Rectangle((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }
}
