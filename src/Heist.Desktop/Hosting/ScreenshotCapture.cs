using Heist.Engine.Logging;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Hosting;

/// <summary>Counts rendered frames and, after the last one asked for, saves the back buffer as a PNG.</summary>
internal sealed class ScreenshotCapture(string path, int frames)
{
    private int _framesDrawn;

    public bool Succeeded { get; private set; }

    /// <summary>Called after a frame is drawn, before it is shown; true once the screenshot is done (or failed).</summary>
    public bool FrameDrawn(GraphicsDevice device)
    {
        _framesDrawn++;
        if (_framesDrawn < frames)
        {
            return false;
        }

        try
        {
            Save(device);
            Succeeded = true;
            Log.Info($"Screenshot saved to {path} after {_framesDrawn} frames");
        }
        catch (Exception e)
        {
            Log.Error($"Cannot save the screenshot {path}: {e.GetType().Name}: {e.Message}");
        }

        return true;
    }

    private void Save(GraphicsDevice device)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[width * height];
        device.GetBackBufferData(pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            // The picture is opaque, whatever blending left in the back buffer's alpha.
            pixels[i].A = 255;
        }

        using var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var file = File.Create(full);
        texture.SaveAsPng(file, width, height);
    }
}
