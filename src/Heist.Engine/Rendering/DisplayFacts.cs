namespace Heist.Engine.Rendering;

/// <summary>
/// What the host knows of the graphics device and the display, for the developer console; a fact the
/// machine cannot tell is none. A world without a window has none of them.
/// </summary>
public sealed record DisplayFacts
{
    public static readonly DisplayFacts Unknown = new();

    public string? GraphicsDeviceName { get; init; }

    public string? GraphicsDeviceType { get; init; }

    public string? GraphicsDeviceVendor { get; init; }

    public int? GraphicsMemoryMegabytes { get; init; }

    public int? RefreshRate { get; init; }

    public int? DisplayWidth { get; init; }

    public int? DisplayHeight { get; init; }

    public float? DotsPerInch { get; init; }
}
