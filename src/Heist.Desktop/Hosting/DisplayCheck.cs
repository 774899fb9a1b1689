namespace Heist.Desktop.Hosting;

/// <summary>
/// Whether a window can open. On Linux the window needs a display named by DISPLAY (X11) or
/// WAYLAND_DISPLAY, unless SDL_VIDEODRIVER picks a video driver by hand; without one the window would
/// never show while the game ran on unseen.
/// </summary>
internal static class DisplayCheck
{
    private static readonly string[] s_variables = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"];

    /// <summary>What is missing for a window on this machine; none when a window can open.</summary>
    public static string? Problem() => Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

    internal static string? Problem(Func<string, string?> environment, bool linux)
        => !linux || s_variables.Any(name => !string.IsNullOrEmpty(environment(name)))
            ? null
            : "No display was found: DISPLAY and WAYLAND_DISPLAY are not set. Start the game in a desktop session, or under xvfb-run for a virtual screen.";
}
