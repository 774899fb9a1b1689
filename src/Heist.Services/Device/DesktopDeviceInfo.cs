/*
 * Reports fixed desktop values and facts read from the runtime once, when the object is created.
 */
using System.Runtime.InteropServices;

namespace Heist.Services.Device;

/// <summary>The desktop's facts, read from the runtime. There is no battery to read.</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    public DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>
    /// The System prefix is needed because this property hides the type of the same name. Other
    /// systems fall back to the runtime's own description.
    /// </summary>
    public string OperatingSystem { get; } = System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : System.OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;

    public string OperatingSystemVersion { get; } = Environment.OSVersion.Version.ToString();

    public string Model { get; } = $"Desktop ({RuntimeInformation.OSArchitecture})";

    public int AndroidApiLevel => 0;

    public float? BatteryTemperatureCelsius => null;
}
