using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>The farm and the cellar: chicken, sheep, mice.</summary>
internal static class CreatureSounds
{
    /// <summary>Three clucks and a "bawk".</summary>
    public static Signal Chicken()
    {
        var sound = Signal.Silence(0.7f);
        foreach (var at in new[] { 0f, 0.15f, 0.28f })
        {
            sound = sound.Mix(Voice(0.07f, 720f, 460f, Envelope.Hit(25f)), at: at, gain: 0.8f);
        }

        return sound.Mix(Voice(0.28f, 950f, 560f, Envelope.Swell(0.02f, 0.12f), wobble: 0.05f), at: 0.42f);
    }

    /// <summary>A bleat: a nasal tone shaking in loudness.</summary>
    public static Signal Sheep()
        => Voice(0.75f, 330f, 285f, Envelope.Swell(0.06f, 0.25f), wobble: 0.02f).Tremolo(22f, 0.6f);

    public static Signal MiceSqueak()
        => Squeak(2800f, 3600f).Mix(Squeak(3000f, 4200f), at: 0.13f, gain: 0.8f);

    /// <summary>A buzzy, throaty sound gliding from one pitch to another.</summary>
    private static Signal Voice(float seconds, float hz, float endHz, Envelope envelope, float wobble = 0f)
        => Synth.Tone(seconds, hz, Waveform.Saw, envelope, endHz: endHz, vibratoHz: 30f, vibratoDepth: wobble)
            .BandPass(350f, 2600f)
            .Mix(Synth.Tone(seconds, hz, Waveform.Sine, envelope, endHz: endHz), gain: 0.3f);

    private static Signal Squeak(float hz, float endHz)
        => Synth.Tone(0.09f, hz, envelope: Envelope.Swell(0.01f, 0.04f), endHz: endHz, vibratoHz: 40f, vibratoDepth: 0.03f);
}
