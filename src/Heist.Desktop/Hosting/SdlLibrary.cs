using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Heist.Desktop.Hosting;

/// <summary>The SDL library MonoGame's window runs on, loaded once, and calls bound from it by name.</summary>
internal static class SdlLibrary
{
    private static readonly Lazy<IntPtr> s_handle = new(Load);

    /// <summary>The platform's file name of the library.</summary>
    public static string Name =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Binds <paramref name="export"/> as <typeparamref name="TCall"/>; false when the library or the export cannot be found.</summary>
    public static bool TryBind<TCall>(string export, [NotNullWhen(true)] out TCall? call)
        where TCall : Delegate
    {
        call = null;
        if (s_handle.Value == IntPtr.Zero || !NativeLibrary.TryGetExport(s_handle.Value, export, out var address))
        {
            return false;
        }

        call = Marshal.GetDelegateForFunctionPointer<TCall>(address);
        return true;
    }

    private static IntPtr Load() =>
        NativeLibrary.TryLoad(Name, typeof(XnaGame).Assembly, null, out var handle) || NativeLibrary.TryLoad(Name, out handle) ? handle : IntPtr.Zero;
}
