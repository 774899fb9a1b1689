using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>Second takes of the level's mechanisms, so that a lever worked twice or a second lock does not sound the same.</summary>
internal static class MechanismSounds
{
    /// <summary>The lever let back: two quick clicks and a lighter, higher clunk.</summary>
    public static Signal LeverBack()
        => InterfaceSounds.Tick(seed: 41).Gain(0.6f)
            .Mix(InterfaceSounds.Tick(seed: 42), at: 0.05f, gain: 0.7f)
            .Mix(new Impact { Seconds = 0.25f, ThumpGain = 0.6f, ThumpHz = 210f, ThumpEndHz = 120f, RingGain = 0.45f, RingHz = 560f, RingRatios = [1f, 2.3f, 4.4f], RingDecay = 22f }
                .Render(seed: 43), at: 0.1f);

    /// <summary>A heavy bolt drawn back, then the creak of a door swinging free.</summary>
    public static Signal BoltOpen()
        => new Impact { Seconds = 0.3f, ThumpGain = 0.7f, ThumpHz = 140f, ThumpEndHz = 90f, RingGain = 0.6f, RingHz = 1300f, RingRatios = [1f, 2.6f, 4.2f], RingDecay = 30f }
            .Render(seed: 44)
            .Mix(Synth.Tone(0.4f, 170f, Waveform.Saw, Envelope.Swell(0.05f, 0.2f), endHz: 120f, vibratoHz: 9f, vibratoDepth: 0.1f).BandPass(300f, 1400f).Tremolo(21f, 0.6f), at: 0.18f, gain: 0.35f);
}
