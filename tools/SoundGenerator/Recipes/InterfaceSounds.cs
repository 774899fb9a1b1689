/*
 * Builds short interface and prop sounds by mixing synthesised layers at set times in seconds.
 * Tick, Shimmer and Latch are the shared building blocks, so changing one of them changes several
 * sounds at once. Melodic parts are written as note texts and played through Arrangement. In a
 * chain, a filter or gain affects only what was mixed before it, so the order of the calls is part
 * of the sound.
 */
using Heist.SoundGenerator.Scores;
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>Buttons, shop answers, pop-ups and the small mechanisms of menus and props.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The tick is mixed in after the low-pass; before it, the 4000 Hz cutoff would dull the tick's
    /// 2500 to 7000 Hz band.
    /// </summary>
    public static Signal ClickButton()
        => Synth.Tone(0.06f, 1400f, Waveform.Square, Envelope.Hit(70f), endHz: 700f).LowPass(4000f)
            .Mix(Tick(seed: 1), gain: 0.5f);

    public static Signal TypingTick()
        => Tick(seed: 2).Mix(Synth.Tone(0.02f, 2200f, envelope: Envelope.Hit(250f)), gain: 0.3f);

    /// <summary>
    /// Both tracks play the same two notes an octave apart, so their texts must keep the same
    /// rhythm.
    /// </summary>
    public static Signal PurchaseSuccess()
        => Arrangement.Play(0.08f, new Track("E6 B6:4", Instruments.Bell), new Track("E5 B5:4", Instruments.Chip, 0.3f));

    /// <summary>
    /// The second tone starts at 0.17 s, just after the first ends at 0.15 s, so they are heard as
    /// two falling notes.
    /// </summary>
    public static Signal PurchaseFail()
        => Synth.Tone(0.15f, 260f, Waveform.Square, Envelope.Hit(6f), endHz: 235f).LowPass(1400f)
            .Mix(Synth.Tone(0.32f, 210f, Waveform.Square, Envelope.Hit(5f), endHz: 150f).LowPass(1200f), at: 0.17f);

    /// <summary>
    /// The four dots line the chord up with the fifth entry of the first track, E6. Adding a note
    /// to one track needs a matching entry in the other.
    /// </summary>
    public static Signal RewardPopup()
        => Arrangement.Play(0.06f,
            new Track("C5 E5 G5 C6 E6:6", Instruments.Chip, 0.5f),
            new Track(". . . . C6+E6+G6:8", Instruments.Bell, 0.5f))
            .Mix(Shimmer(0.6f, seed: 3), at: 0.2f, gain: 0.15f);

    /// <summary>
    /// The 0.6 gain comes before the mixes and so lowers only the first latch. Latch also takes its
    /// noise seed from its pitch, so retuning one changes its click as well.
    /// </summary>
    public static Signal Unlock()
        => Latch(1800f).Gain(0.6f)
            .Mix(Latch(2300f), at: 0.07f, gain: 0.4f)
            .Mix(Arrangement.Play(0.07f, new Track("G5 C6:4", Instruments.Bell)), at: 0.15f, gain: 0.6f);

    /// <summary>Cloth rustling and a soft landing.</summary>
    public static Signal BagItem()
        => Synth.Noise(0.2f, 4, Envelope.Swell(0.04f, 0.12f)).BandPass(700f, 3200f).Tremolo(31f, 0.5f)
            .Mix(Synth.Tone(0.16f, 150f, envelope: Envelope.Hit(25f), endHz: 70f), at: 0.1f, gain: 0.8f);

    /// <summary>A ratchet of clicks, then the clunk of the lever hitting its stop.</summary>
    public static Signal Lever()
    {
        var sound = Signal.Silence(0.45f);
        // Clicks fall at 0, 0.035, 0.07, 0.105 and 0.14 s with gains rising from 0.5 to 0.9, and
        // all are over before the clunk at 0.2 s. Each has its own seed, 5 to 9, so that they do
        // not sound identical.
        for (var i = 0; i < 5; i++)
        {
            sound = sound.Mix(Tick(seed: 5 + i), at: 0.035f * i, gain: 0.5f + 0.1f * i);
        }

        // Noise and pieces are left out, so the clunk is a thump plus a ring at 420, 1134 and 2142
        // Hz, and the seed has no audible effect.
        return sound.Mix(new Impact { Seconds = 0.3f, ThumpGain = 0.8f, ThumpHz = 160f, ThumpEndHz = 80f, RingGain = 0.5f, RingHz = 420f, RingRatios = [1f, 2.7f, 5.1f], RingDecay = 18f }
            .Render(seed: 10), at: 0.2f);
    }

    /// <summary>A creaking lid, then a sparkle from inside.</summary>
    public static Signal ChestOpen()
        => Synth.Tone(0.5f, 105f, Waveform.Saw, Envelope.Swell(0.05f, 0.12f), endHz: 150f, vibratoHz: 8f, vibratoDepth: 0.08f)
            .BandPass(300f, 1500f).Tremolo(17f, 0.6f)
            .Mix(Arrangement.Play(0.05f, new Track("E6 G#6 B6 E7:6", Instruments.Bell)), at: 0.38f, gain: 0.5f)
            .Mix(Shimmer(0.5f, seed: 11), at: 0.4f, gain: 0.12f);

    /// <summary>A motor carries the claw, which drops and clacks shut.</summary>
    public static Signal ClawMachine()
        => Synth.Tone(0.9f, 70f, Waveform.Saw, Envelope.Swell(0.08f, 0.1f)).Mix(Synth.Tone(0.9f, 141f, Waveform.Square, Envelope.Swell(0.08f, 0.1f)), gain: 0.3f)
            .LowPass(900f).Tremolo(12f, 0.4f)
            .Mix(Synth.Tone(0.25f, 900f, Waveform.Triangle, Envelope.Swell(0.01f, 0.05f), endHz: 400f), at: 0.9f, gain: 0.3f)
            .Mix(Latch(950f), at: 1.12f, gain: 0.8f);

    /// <summary>A short, bright tick of noise.</summary>
    public static Signal Tick(int seed) => Synth.Noise(0.025f, seed, Envelope.Hit(220f)).BandPass(2500f, 7000f);

    /// <summary>High, fluttering air: the glitter under magic and rewards.</summary>
    public static Signal Shimmer(float seconds, int seed)
        => Synth.Noise(seconds, seed, Envelope.Swell(0.05f, seconds * 0.6f)).HighPass(7000f).Tremolo(18f, 0.8f);

    /// <summary>A small metal catch snapping into place.</summary>
    private static Signal Latch(float hz)
        => Synth.Partials(0.12f, hz, [1f, 2.4f, 3.9f], decayRate: 40f).Mix(Tick(seed: (int)hz), gain: 0.6f);
}
