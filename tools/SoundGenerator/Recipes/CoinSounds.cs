using Heist.SoundGenerator.Scores;
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>Gold and loot: collecting, appearing, selling, the special find.</summary>
internal static class CoinSounds
{
    private static readonly float[] s_coin = [1f, 2.76f, 5.4f];

    /// <summary>The classic two-note coin, with a metallic ring.</summary>
    public static Signal CollectGold()
        => Synth.Tone(0.07f, 988f, Waveform.Square, Envelope.Flat).LowPass(5000f)
            .Mix(Synth.Tone(0.3f, 1319f, Waveform.Square, Envelope.Hit(9f)).LowPass(5000f), at: 0.065f)
            .Mix(Synth.Partials(0.35f, 2637f, s_coin, decayRate: 10f), at: 0.065f, gain: 0.3f)
            .Gain(0.6f);

    /// <summary>A pop and a light ting.</summary>
    public static Signal CoinSpawn()
        => Synth.Tone(0.09f, 300f, envelope: Envelope.Hit(25f), endHz: 950f)
            .Mix(Synth.Partials(0.3f, 2400f, s_coin, decayRate: 12f), at: 0.04f, gain: 0.35f);

    /// <summary>A till's bell over coins sliding into the drawer.</summary>
    public static Signal SellItem()
    {
        var sound = Synth.Partials(0.7f, 2093f, [1f, 2f, 3f], decayRate: 6f).Gain(0.7f);
        var random = new NoiseSource(21);
        for (var i = 0; i < 7; i++)
        {
            var coin = Synth.Partials(0.1f, Filters.Glide(3000f, 5000f, random.NextUnit()), s_coin, decayRate: 40f);
            sound = sound.Mix(coin, at: 0.08f + 0.3f * random.NextUnit(), gain: 0.25f);
        }

        return sound;
    }

    /// <summary>A rising, wavering run with glitter and a closing chord.</summary>
    public static Signal CollectSpecial()
        => Arrangement.Play(0.045f,
                new Track("C6 E6 G6 B6 D7:6", Instruments.Lead, 0.6f),
                new Track(". . . . . C6+E6+G6+B6:10", Instruments.Bell, 0.4f))
            .Mix(InterfaceSounds.Shimmer(0.8f, seed: 22), at: 0.05f, gain: 0.2f);
}
