using System.Runtime.InteropServices;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Reads what the desktop can tell of its graphics adapter and display: the adapter from MonoGame, the
/// display mode and its refresh rate from SDL. The vendor, graphics memory and the screen's density stay unknown.
/// </summary>
internal static class DisplayFactsReader
{
    public static DisplayFacts Read(GraphicsDevice device)
    {
        var adapter = device.Adapter;
        var (width, height, refresh) = CurrentDisplayMode();
        return new DisplayFacts
        {
            GraphicsDeviceName = Known(adapter.Description),
            GraphicsDeviceType = "OpenGL",
            DisplayWidth = width ?? adapter.CurrentDisplayMode.Width,
            DisplayHeight = height ?? adapter.CurrentDisplayMode.Height,
            RefreshRate = refresh,
        };
    }

    private static string? Known(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    private static (int? Width, int? Height, int? Refresh) CurrentDisplayMode()
    {
        if (!SdlLibrary.TryBind<GetDisplayMode>("SDL_GetCurrentDisplayMode", out var get))
        {
            Log.Warning("The display's refresh rate is unknown: SDL cannot be asked.");
            return (null, null, null);
        }

        if (get(0, out var mode) != 0)
        {
            return (null, null, null);
        }

        return (mode.Width, mode.Height, mode.RefreshRate > 0 ? mode.RefreshRate : null);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayMode(int displayIndex, out SdlDisplayMode mode);

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlDisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
    }
}
