/*
 * Voices share one delegate signature, so a track can name any of them and Arrangement.Play calls
 * it once per pitch of a note, mixing the result in at the note's step. Pluck, Bass and Bell
 * return more than the held time, and Arrangement.Loop folds such tails onto the start. Kick, Hat
 * and Snap ignore pitch and length, which suits the 0 Hz that Score.Parse gives an "x".
 */
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Scores;

/// <summary>Plays one pitch held for <paramref name="seconds"/> (it may ring on after); <paramref name="seed"/> varies its noise.</summary>
internal delegate Signal Instrument(float hz, float seconds, int seed);

/// <summary>The voices the jingles and music loops are played on.</summary>
internal static class Instruments
{
    /// <summary>
    /// The extra 0.6 s lets the string ring on: a note held 0.9 s lasts 1.5 s and starts its 0.3 s
    /// fade at 1.2 s.
    /// </summary>
    public static Signal Pluck(float hz, float seconds, int seed)
        => Synth.Pluck(seconds + 0.6f, hz, seed, damping: 0.994f).LowPass(3500f).Shape(Envelope.Swell(0f, 0.3f));

    public static Signal Bass(float hz, float seconds, int seed)
        => Synth.Tone(seconds + 0.1f, hz, Waveform.Triangle, Envelope.Hit(4f, attack: 0.005f))
            .Mix(Synth.Tone(seconds + 0.1f, hz, Waveform.Saw, Envelope.Hit(9f)).LowPass(500f), gain: 0.4f);

    public static Signal Bell(float hz, float seconds, int seed)
        => Synth.Partials(seconds + 0.8f, hz, [1f, 2f, 3f, 4.2f], decayRate: 5f);

    public static Signal Chip(float hz, float seconds, int seed)
        => Synth.Tone(seconds, hz, Waveform.Square, Envelope.Hit(3f, attack: 0.003f)).LowPass(2800f);

    /// <summary>
    /// The second saw is 0.6% sharp, so the two beat slowly, about 2.6 times a second at 440 Hz.
    /// </summary>
    public static Signal Pad(float hz, float seconds, int seed)
        => Synth.Tone(seconds, hz, Waveform.Saw, Envelope.Swell(0.25f, 0.3f))
            .Mix(Synth.Tone(seconds, hz * 1.006f, Waveform.Saw, Envelope.Swell(0.25f, 0.3f)))
            .LowPass(900f)
            .Gain(0.5f);

    public static Signal Lead(float hz, float seconds, int seed)
        => Synth.Tone(seconds, hz, Waveform.Triangle, Envelope.Swell(0.02f, 0.08f), vibratoHz: 5.5f, vibratoDepth: 0.006f);

    public static Signal Kick(float hz, float seconds, int seed)
        => Synth.Tone(0.25f, 110f, envelope: Envelope.Hit(16f), endHz: 42f);

    public static Signal Hat(float hz, float seconds, int seed)
        => Synth.Noise(0.05f, seed, Envelope.Hit(70f)).HighPass(6000f);

    public static Signal Snap(float hz, float seconds, int seed)
        => Synth.Noise(0.12f, seed, Envelope.Hit(35f)).BandPass(1200f, 5000f)
            .Mix(Synth.Tone(0.08f, 240f, envelope: Envelope.Hit(40f)), gain: 0.4f);
}
