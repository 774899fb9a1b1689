using System.Runtime.InteropServices;
using Heist.Engine.Logging;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Tells when the window is minimised or restored. MonoGame raises no event for it, so the SDL
/// window's flags are polled once a frame through the SDL library that MonoGame ships. When SDL
/// cannot be reached this is logged once and the watcher stays quiet.
/// </summary>
internal sealed class MinimiseWatcher
{
    private const uint SdlWindowMinimized = 0x40;

    private readonly Action<bool> _changed;
    private GetWindowFlags? _getFlags;
    private bool _unavailable;
    private bool _minimised;

    /// <param name="changed">Called with true when the window is minimised and false when it comes back.</param>
    public MinimiseWatcher(Action<bool> changed) => _changed = changed;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint GetWindowFlags(IntPtr window);

    public void Poll(IntPtr window)
    {
        if (_unavailable || window == IntPtr.Zero)
        {
            return;
        }

        uint flags;
        try
        {
            _getFlags ??= Bind();
            flags = _getFlags(window);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            _unavailable = true;
            Log.Warning($"Cannot watch the window for minimising: {e.Message}");
            return;
        }

        var minimised = (flags & SdlWindowMinimized) != 0;
        if (minimised != _minimised)
        {
            _minimised = minimised;
            _changed(minimised);
        }
    }

    private static GetWindowFlags Bind() =>
        SdlLibrary.TryBind<GetWindowFlags>("SDL_GetWindowFlags", out var getFlags)
            ? getFlags
            : throw new DllNotFoundException($"SDL_GetWindowFlags cannot be bound from {SdlLibrary.Name}.");
}
