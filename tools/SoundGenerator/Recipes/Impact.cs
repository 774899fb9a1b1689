using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>
/// Something hitting the floor, described by its parts: a thump of the body (a falling sine), a
/// crack or crunch (a band of noise), the ring of the material (struck partials) and the small
/// pieces that scatter (short high pings at random moments). A part with no gain is left out.
/// </summary>
internal sealed record Impact
{
    public float Seconds { get; init; } = 0.6f;

    public float ThumpHz { get; init; } = 120f;

    public float ThumpEndHz { get; init; } = 60f;

    public float ThumpDecay { get; init; } = 20f;

    public float ThumpGain { get; init; }

    public float NoiseLowHz { get; init; } = 200f;

    public float NoiseHighHz { get; init; } = 4000f;

    public float NoiseDecay { get; init; } = 25f;

    public float NoiseGain { get; init; }

    public float RingHz { get; init; } = 800f;

    public float[] RingRatios { get; init; } = [1f];

    public float RingDecay { get; init; } = 10f;

    public float RingGain { get; init; }

    public int Pieces { get; init; }

    public float PieceLowHz { get; init; } = 2500f;

    public float PieceHighHz { get; init; } = 6000f;

    /// <summary>Seconds over which the pieces land.</summary>
    public float PieceSpread { get; init; } = 0.3f;

    public float PieceGain { get; init; } = 0.4f;

    public Signal Render(int seed)
    {
        var sound = Signal.Silence(Seconds);
        if (ThumpGain > 0f)
        {
            sound = sound.Mix(Synth.Tone(Seconds, ThumpHz, envelope: Envelope.Hit(ThumpDecay), endHz: ThumpEndHz), gain: ThumpGain);
        }

        if (NoiseGain > 0f)
        {
            sound = sound.Mix(Synth.Noise(Seconds, seed, Envelope.Hit(NoiseDecay)).BandPass(NoiseLowHz, NoiseHighHz), gain: NoiseGain);
        }

        if (RingGain > 0f)
        {
            sound = sound.Mix(Synth.Partials(Seconds, RingHz, RingRatios, RingDecay), gain: RingGain);
        }

        var random = new NoiseSource(seed + 1);
        for (var i = 0; i < Pieces; i++)
        {
            var hz = Filters.Glide(PieceLowHz, PieceHighHz, random.NextUnit());
            var piece = Synth.Partials(0.12f, hz, [1f, 2.76f], decayRate: 35f);
            sound = sound.Mix(piece, at: 0.02f + PieceSpread * random.NextUnit(), gain: PieceGain * (0.4f + 0.6f * random.NextUnit()));
        }

        return sound;
    }
}
