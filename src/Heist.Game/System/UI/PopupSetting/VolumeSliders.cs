using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The music volume slider: shows the record's volume when enabled and writes each move into it.</summary>
public sealed class MusicSlider : Component
{
    public Slider? slider;

    public void OnVolumeChanged()
    {
        if (slider is not null)
        {
            Data.PlayerData.MusicVolume = slider.Value;
        }
    }

    protected override void OnEnable() => slider?.SetValueWithoutNotify(Data.PlayerData.MusicVolume);
}

/// <summary>The sound volume slider: shows the record's volume when enabled and writes each move into it.</summary>
public sealed class SoundSlider : Component
{
    public Slider? slider;

    public void OnVolumeChanged()
    {
        if (slider is not null)
        {
            Data.PlayerData.SoundVolume = slider.Value;
        }
    }

    protected override void OnEnable() => slider?.SetValueWithoutNotify(Data.PlayerData.SoundVolume);
}
