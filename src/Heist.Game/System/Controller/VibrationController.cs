using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Short haptic pulses while the player's vibration setting is on, at most one per
/// <see cref="VibrationConfig.timeDelay"/> seconds; a pulse asked for sooner is dropped, not queued.
///
/// Life cycle: creation binds the <see cref="Vibration"/> bridge and takes the interval; every frame
/// counts the wait down by the frame's scaled time.
/// </summary>
public sealed class VibrationController : SingletonDontDestroy<VibrationController>, IHapticPulse
{
    /// <summary>The scene may give another table.</summary>
    public VibrationConfig vibrationConfig = ConfigLibrary.Current.Vibration;

    private float _timeCounter;
    private float _timeDelay;

    /// <summary>A light tap: something went into the car.</summary>
    public void HapticLight() => Pulse(Vibration.VibratePop);

    /// <summary>The platform's default vibration: the gold target is reached.</summary>
    public void HapticMedium() => Pulse(Vibration.Vibrate);

    /// <summary>A firmer tap.</summary>
    public void HapticHeavy() => Pulse(Vibration.VibratePeek);

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        Vibration.Init();
        _timeDelay = vibrationConfig.timeDelay;
    }

    protected override void Update()
    {
        if (_timeCounter > 0f)
        {
            _timeCounter -= Time.DeltaTime;
        }
    }

    private void Pulse(Action vibrate)
    {
        if (_timeCounter > 0f || !Data.PlayerData.VibrationState)
        {
            return;
        }

        vibrate();
        _timeCounter = _timeDelay;
    }
}
