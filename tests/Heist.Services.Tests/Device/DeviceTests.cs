/*
 * Checks the device, vibrator and clipboard services as a desktop provides them. Most tests use
 * the Services property of the base class, made on first use over a fresh data folder, while the
 * installation id test builds DesktopDeviceInfo itself so that it can prepare the file beforehand.
 * These calls return their results directly, so no test steps the host.
 */
using Heist.Services.Device;
using Heist.Services.Haptics;

namespace Heist.Services.Tests.Device;

public class DeviceTests : ServicesTest
{
    [Fact]
    public void A_desktop_reports_its_system_no_api_level_and_no_battery()
    {
        var device = Services.Device;

        Assert.Equal(DevicePlatform.Desktop, device.Platform);
        Assert.False(string.IsNullOrWhiteSpace(device.OperatingSystem));
        Assert.StartsWith("Desktop (", device.Model, StringComparison.Ordinal);
        Assert.Equal(0, device.AndroidApiLevel);
        Assert.Null(device.BatteryTemperatureCelsius);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not an id")]
    public void The_installation_id_is_made_once_kept_in_the_data_folder_and_a_damaged_one_replaced(string? stored)
    {
        var path = Data.GetFilePath(InstallationId.FileName);
        if (stored is not null)
        {
            // With null the file stays absent, so the two rows cover a first start and a damaged
            // file.
            File.WriteAllText(path, stored);
        }

        var id = new DesktopDeviceInfo(Data).UniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(path));
        // A new instance can only give the same id by reading the file; one made without a data
        // folder reports an empty id.
        Assert.Equal(id, new DesktopDeviceInfo(Data).UniqueIdentifier);
        Assert.Equal(string.Empty, new DesktopDeviceInfo().UniqueIdentifier);
    }

    [Fact]
    public void A_desktop_has_no_vibrator_and_its_pulses_do_nothing()
    {
        var vibrator = Services.Vibrator;

        vibrator.VibratePop();
        vibrator.VibratePeek();
        vibrator.VibrateNope();
        vibrator.Vibrate();
        vibrator.Cancel();

        Assert.False(vibrator.HasVibrator);
    }

    /// <summary>
    /// The first two rows spoil the repeat index: 1 lies just past the only entry, index 0, and -2
    /// lies below -1. The last two keep -1 and spoil the pattern, with a negative entry or none.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 50 }, 1)]
    [InlineData(new long[] { 50 }, -2)]
    [InlineData(new long[] { -1, 50 }, -1)]
    [InlineData(new long[0], -1)]
    public void An_impossible_pattern_is_refused(long[] pattern, int repeat)
    {
        Assert.Throws<ArgumentException>(() => Services.Vibrator.Vibrate(pattern, repeat));
    }

    [Fact]
    public void The_clipboard_keeps_the_last_copied_text_within_its_limit()
    {
        var clipboard = Services.Clipboard;
        var empty = clipboard.GetText();

        clipboard.SetText("player 42");
        // One character over the limit is enough for a refusal, which must leave the earlier text
        // in place.
        var tooLong = clipboard.SetText(new string('x', MemoryClipboard.MaxLength + 1));

        Assert.Equal(string.Empty, empty);
        Assert.Equal(ServiceStatus.Rejected, tooLong.Status);
        Assert.Equal("player 42", clipboard.GetText());
    }
}
