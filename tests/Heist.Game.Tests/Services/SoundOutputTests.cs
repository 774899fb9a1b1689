using System.Globalization;
using Heist.Engine.Audio;
using Heist.Engine.Tests.Audio;

namespace Heist.Game.Tests.Services;

/// <summary>
/// The sound controller's music and effect volumes, heard: the gains it hands the audio backend are
/// played by the sound generator through OpenAL's file-writing driver and measured in the capture.
/// </summary>
public sealed class SoundOutputTests : GameTest
{
    private readonly RecordingBackend _speaker = new();

    public SoundOutputTests() => World.Audio.UseBackend(_speaker);

    [Fact]
    public void Music_is_heard_at_a_third_of_an_effect_played_at_the_same_stored_volume()
    {
        Data.PlayerData.MusicVolume = 0.9f;
        Data.PlayerData.SoundVolume = 0.9f;
        var table = new SoundConfig();
        table.soundData.Add(new SoundData { name = SoundName.HomeBackgroundMusic, clips = ["sounds/click_button.wav"] });
        table.soundData.Add(new SoundData { name = SoundName.ClickButton, clips = ["sounds/click_button.wav"] });
        var sound = Spawn(new SoundController { soundConfig = table });
        Host.Step();

        sound.PlayBackground(SoundName.HomeBackgroundMusic);
        sound.PlayFX(SoundName.ClickButton);
        var music = Heard(_speaker.Voices[0], "music");
        var effect = Heard(_speaker.Voices[1], "effect");

        var clip = _speaker.Voices[0].Clip;
        Assert.InRange(effect / Peak(clip.Samples), 0.85f, 0.95f);
        Assert.InRange(music / effect, 0.31f, 0.36f);
    }

    /// <summary>The loudest sample of the voice's clip played at its gain, as captured from the device.</summary>
    private float Heard(RecordedVoice voice, string name)
    {
        var clipFile = Path.Combine(DataDirectory, $"{name}.wav");
        var capture = Path.Combine(DataDirectory, $"{name}-capture.wav");
        File.WriteAllBytes(clipFile, WavEncoder.Encode(voice.Clip));
        var rate = voice.Clip.SampleRate.ToString(CultureInfo.InvariantCulture);
        var config = $"[general]\ndrivers=wave\nchannels=mono\nsample-type=int16\nfrequency={rate}\n[wave]\nfile={capture}\n";

        var result = SoundTool.Play(clipFile, voice.Gain, config, DataDirectory);

        Assert.True(result.ExitCode == 0, result.Output);
        Assert.Contains("aloud", result.Output, StringComparison.Ordinal);
        return Peak(AudioClipDecoder.Decode(capture, File.ReadAllBytes(capture)).Samples);
    }

    private static float Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs((int)sample));
        }

        return peak / 32767f;
    }
}
