namespace Heist.Services.Device;

public enum DevicePlatform
{
    Desktop = 0,
    Android = 1,
    IPhone = 2,
}

/// <summary>Facts about the machine the game runs on.</summary>
public interface IDeviceInfo
{
    DevicePlatform Platform { get; }

    /// <summary>The operating system's name, such as "Linux".</summary>
    string OperatingSystem { get; }

    string OperatingSystemVersion { get; }

    /// <summary>The device model; on a desktop a stand-in naming the processor architecture.</summary>
    string Model { get; }

    /// <summary>The Android API level; 0 elsewhere.</summary>
    int AndroidApiLevel { get; }

    /// <summary>This installation's identifier: random, made once and kept in the data folder; empty where none is kept.</summary>
    string UniqueIdentifier { get; }

    /// <summary>The battery's temperature in degrees Celsius; none where it cannot be read.</summary>
    float? BatteryTemperatureCelsius { get; }
}
