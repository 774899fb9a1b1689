using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Services.Device;
using Heist.Services.Haptics;

namespace Heist.Game;

/// <summary>
/// The bridge to the device's vibrator. <see cref="Init"/> binds it, once per world, to the vibrator and
/// device facts of the installed services (the desktop's when none are installed). Before that, and on
/// a device without a vibrator, every call does nothing. A call with a length or pattern that makes no
/// vibration is logged and skipped.
/// </summary>
public static class Vibration
{
    /// <summary>Whether <see cref="Init"/> has run in this run.</summary>
    public static bool Initialized => Bound is not null;

    /// <summary>The Android API level; 0 on any other platform and before <see cref="Init"/>.</summary>
    public static int AndroidVersion => Bound?.Facts.AndroidApiLevel ?? 0;

    private static Device? Bound => World.Current?.Services.Find<Device>();

    public static void Init()
    {
        if (World.Current is not { } world || world.Services.Find<Device>() is not null)
        {
            return;
        }

        var services = GameServices.Of(world);
        world.Services.Set(new Device(services?.Vibrator ?? new NoVibrator(), services?.Device ?? new DesktopDeviceInfo()));
    }

    public static void VibrateAndroid(long milliseconds) => Use(milliseconds, static (vibrator, ms) => vibrator.Vibrate(ms));

    /// <summary>Alternating waits and vibrations in ms, repeated from index <paramref name="repeat"/>, or once with -1.</summary>
    public static void VibrateAndroid(long[] pattern, int repeat) => Use((pattern, repeat), static (vibrator, p) => vibrator.Vibrate(p.pattern, p.repeat));

    public static void VibratePop() => VibrateAndroid(VibrationPresets.PopMilliseconds);

    public static void VibratePeek() => VibrateAndroid(VibrationPresets.PeekMilliseconds);

    public static void VibrateNope() => Use(0, static (vibrator, _) => vibrator.VibrateNope());

    public static void CancelAndroid() => Use(0, static (vibrator, _) => vibrator.Cancel());

    public static bool HasVibrator() => Bound?.Vibrator.HasVibrator ?? false;

    /// <summary>The platform's default short vibration.</summary>
    public static void Vibrate() => Use(0, static (vibrator, _) => vibrator.Vibrate());

    private static void Use<T>(T argument, Action<IVibrator, T> call)
    {
        if (Bound is not { } device)
        {
            return;
        }

        try
        {
            call(device.Vibrator, argument);
        }
        catch (ArgumentException e)
        {
            Log.Warning($"Vibration skipped: {e.Message}");
        }
    }

    private sealed record Device(IVibrator Vibrator, IDeviceInfo Facts);
}
