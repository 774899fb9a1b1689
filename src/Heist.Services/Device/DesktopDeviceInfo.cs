using System.Runtime.InteropServices;
using Heist.Engine.Storage;

namespace Heist.Services.Device;

/// <summary>The desktop's facts, read from the runtime, and the installation's identifier kept in <paramref name="folder"/> (none without one). There is no battery to read.</summary>
public sealed class DesktopDeviceInfo(DataFolder? folder = null) : IDeviceInfo
{
    private readonly InstallationId? _id = folder is null ? null : new InstallationId(folder);

    public DevicePlatform Platform => DevicePlatform.Desktop;

    public string OperatingSystem { get; } = System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : System.OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;

    public string OperatingSystemVersion { get; } = Environment.OSVersion.Version.ToString();

    public string Model { get; } = $"Desktop ({RuntimeInformation.OSArchitecture})";

    public int AndroidApiLevel => 0;

    public string UniqueIdentifier => _id?.Value ?? string.Empty;

    public float? BatteryTemperatureCelsius => null;
}
