using System.Runtime.InteropServices;
using Heist.Engine.Logging;
using Microsoft.Xna.Framework;

namespace Heist.Desktop.Hosting;

/// <summary>
/// Watches SDL's event queue (the one MonoGame's window runs on) for the mouse's moves, main button
/// and leaving the window, as each event is queued. MonoGame only offers the mouse as a state read
/// once a frame, which misses a click made between two frames and, under some X servers, the moves
/// made while the button is held. Life cycle: <see cref="TryStart"/> adds the watch once the window
/// exists; dispose removes it.
/// </summary>
internal sealed class SdlMouseWatch : IDisposable
{
    private const uint WindowEvent = 0x200;
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;
    private const byte WindowLeave = 11;

    // Offsets in SDL_Event: the type first; a window event's kind; a button event's button; x and y of motion and button events.
    private const int WindowEventIdOffset = 12;
    private const int ButtonOffset = 16;
    private const int XOffset = 20;
    private const int YOffset = 24;

    private readonly Action<WindowPointerEvent> _sink;
    private readonly EventFilter _filter;
    private readonly IntPtr _filterPointer;
    private readonly WatchCall _remove;
    private bool _removed;

    private SdlMouseWatch(Action<WindowPointerEvent> sink, WatchCall add, WatchCall remove)
    {
        _sink = sink;
        _remove = remove;
        // Kept in a field: SDL holds the pointer for as long as the watch lives.
        _filter = OnEvent;
        _filterPointer = Marshal.GetFunctionPointerForDelegate(_filter);
        add(_filterPointer, IntPtr.Zero);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchCall(IntPtr filter, IntPtr userData);

    /// <summary>Starts watching, handing each event to <paramref name="sink"/>; none, with a warning, when SDL cannot be reached.</summary>
    public static SdlMouseWatch? TryStart(Action<WindowPointerEvent> sink)
    {
        if (!SdlLibrary.TryBind<WatchCall>("SDL_AddEventWatch", out var add) || !SdlLibrary.TryBind<WatchCall>("SDL_DelEventWatch", out var remove))
        {
            Log.Warning($"The mouse is read once a frame: SDL's event queue ({SdlLibrary.Name}) cannot be watched, so a click made between two frames is missed.");
            return null;
        }

        return new SdlMouseWatch(sink, add, remove);
    }

    public void Dispose()
    {
        if (!_removed)
        {
            _removed = true;
            _remove(_filterPointer, IntPtr.Zero);
        }
    }

    private static Point PositionOf(IntPtr sdlEvent) => new(Marshal.ReadInt32(sdlEvent, XOffset), Marshal.ReadInt32(sdlEvent, YOffset));

    private static WindowPointerEvent? Read(IntPtr sdlEvent) => (uint)Marshal.ReadInt32(sdlEvent) switch
    {
        MouseMotion => new WindowPointerEvent(WindowPointerKind.Move, PositionOf(sdlEvent)),
        MouseButtonDown when Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton => new WindowPointerEvent(WindowPointerKind.Down, PositionOf(sdlEvent)),
        MouseButtonUp when Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton => new WindowPointerEvent(WindowPointerKind.Up, PositionOf(sdlEvent)),
        WindowEvent when Marshal.ReadByte(sdlEvent, WindowEventIdOffset) == WindowLeave => new WindowPointerEvent(WindowPointerKind.Leave, Point.Zero),
        _ => null,
    };

    // Called by SDL as each event is queued; nothing may escape back into native code.
    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            if (Read(sdlEvent) is { } pointerEvent)
            {
                _sink(pointerEvent);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "the SDL mouse watch");
        }

        return 1;
    }
}
