/*
 * Fills the device tab of the console with facts gathered from the game's device service, the
 * registered display facts, the .NET runtime and the UI's screen size. Setup reads them afresh on
 * each call and passes each one to Show, which skips unassigned labels and turns a missing fact
 * into the placeholder. An unknown fact therefore travels as null down to Show, and needs no
 * handling of its own on the way.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Heist.Engine.Rendering;
using Heist.Engine.UI;
using Heist.Services.Device;

namespace Heist.Game;

/// <summary>
/// The console's device facts: the application, the language, the platform, the processor, the memory,
/// the graphics device and the display. On every tab change the texts are filled, shown or not. What
/// the machine cannot tell reads <see cref="Unknown"/>.
/// </summary>
public sealed class InfomationPanelItem : ConsolePanelItem
{
    public const string Unknown = "n/a";

    public Label? identificationText;
    public Label? versionText;
    public Label? languageText;
    public Label? platformText;
    public Label? operatingSystemText;
    public Label? deviceModelText;
    public Label? deviceTypeText;
    public Label? deviceNameText;
    public Label? ramText;
    public Label? cpuTypeText;
    public Label? cpuCountText;
    public Label? gpuNameText;
    public Label? gpuTypeText;
    public Label? gpuVendorText;
    public Label? gpuMemorySizeText;
    public Label? refreshRateText;
    public Label? resolutionText;
    public Label? aspectRatioText;
    public Label? dpiDisplayText;

    public override ConsoleTabType consoleTabType => ConsoleTabType.Information;

    public override void Setup(ConsoleTabType tabType)
    {
        base.Setup(tabType);
        var device = GameServices.Of(World)?.Device;
        var display = World.Services.Find<DisplayFacts>() ?? DisplayFacts.Unknown;
        var screen = UiContext.Of(World).ScreenSize;
        // Without a reported display size the UI's screen size stands in, cut to whole numbers;
        // resolution and aspect ratio both rest on this pair.
        var width = display.DisplayWidth ?? (int)screen.X;
        var height = display.DisplayHeight ?? (int)screen.Y;
        var application = Assembly.GetEntryAssembly()?.GetName();

        Show(identificationText, application?.Name);
        Show(versionText, application?.Version?.ToString());
        Show(languageText, CultureInfo.CurrentCulture.DisplayName);
        Show(platformText, (device?.Platform ?? DevicePlatform.Desktop).ToString());
        Show(operatingSystemText, RuntimeInformation.OSDescription);
        Show(deviceModelText, device?.Model);
        // A missing device service counts as a desktop here, in step with the platform fallback
        // above.
        Show(deviceTypeText, device?.Platform == DevicePlatform.Desktop || device is null ? "Desktop" : "Handheld");
        Show(deviceNameText, Environment.MachineName);
        Show(cpuTypeText, RuntimeInformation.ProcessArchitecture.ToString());
        Show(cpuCountText, Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture));
        // This is the memory available to the garbage collector, which a container limit can hold
        // below the installed amount. Integer division drops the remainder, so 8,589,934,592 bytes
        // read "8192 MB".
        Show(ramText, Megabytes(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024)));
        Show(gpuNameText, display.GraphicsDeviceName);
        Show(gpuTypeText, display.GraphicsDeviceType);
        Show(gpuVendorText, display.GraphicsDeviceVendor);
        Show(gpuMemorySizeText, display.GraphicsMemoryMegabytes is { } memory ? Megabytes(memory) : null);
        Show(refreshRateText, display.RefreshRate is { } rate ? string.Format(CultureInfo.InvariantCulture, "{0}Hz", rate) : null);
        Show(resolutionText, string.Format(CultureInfo.InvariantCulture, "{0} x {1}", width, height));
        // The cast avoids integer division: 1920 by 1080 gives 1.78 rather than 1. A height of
        // zero has no ratio and shows the placeholder.
        Show(aspectRatioText, height > 0 ? (width / (float)height).ToString("0.00", CultureInfo.InvariantCulture) : null);
        Show(dpiDisplayText, display.DotsPerInch is { } dpi ? string.Format(CultureInfo.InvariantCulture, "{0} DPI", dpi) : null);
    }

    private static string Megabytes(long megabytes) => string.Format(CultureInfo.InvariantCulture, "{0} MB", megabytes);

    private static void Show(Label? label, string? fact)
    {
        if (label is not null)
        {
            label.Text = string.IsNullOrWhiteSpace(fact) ? Unknown : fact;
        }
    }
}
