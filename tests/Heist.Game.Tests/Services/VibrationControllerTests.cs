/*
 * Checks that the haptics controller drops requests that come too soon, obeys the player's
 * vibration setting and turns each strength into one vibrator call. The constructor installs a
 * recording vibrator in place of the device before a test spawns the controller with a 0.2 s
 * interval. The tests then compare the strings that the recorder collected, in call order.
 */
using Heist.Services.Haptics;

namespace Heist.Game.Tests.Services;

public sealed class VibrationControllerTests : ServicesGameTest
{
    private readonly CountingVibrator _vibrator = new();

    public VibrationControllerTests() => InstallServices(Options, services => services with { Vibrator = _vibrator });

    private VibrationController StartHaptics() => Spawn(new VibrationController { vibrationConfig = new VibrationConfig { timeDelay = 0.2f } });

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.25f, 2)]
    public void Pulses_closer_than_the_interval_are_dropped(float secondsApart, int pulses)
    {
        var haptics = StartHaptics();

        haptics.HapticLight();
        // 0.1 s is below the 0.2 s interval, so the second request is lost; 0.25 s is above it and
        // gives two calls.
        Host.StepSeconds(secondsApart);
        haptics.HapticLight();
        // A request that was queued instead of dropped would surface during this second and raise
        // the count.
        Host.StepSeconds(1f);

        Assert.Equal(pulses, _vibrator.Calls.Count);
    }

    [Fact]
    public void With_vibration_off_nothing_vibrates_and_the_first_request_after_turning_it_on_does()
    {
        Record.VibrationState = false;
        var haptics = StartHaptics();

        haptics.HapticMedium();
        haptics.HapticMedium();
        Record.VibrationState = true;
        // No time passes between the requests, so this one vibrates only if refused requests do
        // not start the interval.
        haptics.HapticMedium();

        Assert.Equal(["default"], _vibrator.Calls);
    }

    [Fact]
    public void Light_medium_and_heavy_are_a_50_ms_tap_the_default_vibration_and_a_100_ms_tap()
    {
        var haptics = StartHaptics();

        haptics.HapticLight();
        Host.StepSeconds(0.25f);
        haptics.HapticMedium();
        Host.StepSeconds(0.25f);
        haptics.HapticHeavy();

        Assert.Equal(["50 ms", "default", "100 ms"], _vibrator.Calls);
        Assert.Equal(0, Vibration.AndroidVersion);
    }

    private sealed class CountingVibrator : IVibrator
    {
        public List<string> Calls { get; } = new();

        public bool HasVibrator => true;

        public void Vibrate() => Calls.Add("default");

        public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds} ms");

        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"pattern {string.Join(',', pattern)}");

        public void Cancel() => Calls.Add("cancel");
    }
}
