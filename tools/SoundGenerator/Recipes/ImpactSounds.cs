/*
 * Builds the sounds of objects hitting the floor by filling in Impact records and rendering them.
 * A part whose gain or count is not set stays at zero and is skipped, so the properties listed
 * show what a material is made of. The seed fixes the noise, and seed + 1 the scattered pieces.
 * Two recipes process or layer the rendered impact further.
 */
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>Falls, knocks and smashes, each a set of <see cref="Impact"/> parts.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// Ratios of each partial to RingHz, mostly not whole multiples, which gives a struck rather
    /// than a sung tone. At 1250 Hz these give 1250, 2900, 5312.5 and 8287.5 Hz.
    /// </summary>
    private static readonly float[] s_china = [1f, 2.32f, 4.25f, 6.63f];
    private static readonly float[] s_metal = [1f, 1.59f, 2.14f, 2.65f, 3.91f];
    private static readonly float[] s_wood = [1f, 2.1f, 3.6f];

    /// <summary>
    /// Only thump and noise: no ring and no pieces, so no material stands out.
    /// </summary>
    public static Signal FallNormal() => new Impact
    {
        Seconds = 0.35f, ThumpGain = 1f, ThumpHz = 140f, ThumpEndHz = 60f, ThumpDecay = 18f,
        NoiseGain = 0.4f, NoiseLowHz = 150f, NoiseHighHz = 1500f, NoiseDecay = 40f,
    }.Render(seed: 11);

    public static Signal FallWood() => new Impact
    {
        Seconds = 0.45f, ThumpGain = 0.7f, ThumpHz = 180f, ThumpEndHz = 90f, ThumpDecay = 22f,
        NoiseGain = 0.5f, NoiseLowHz = 300f, NoiseHighHz = 2500f, NoiseDecay = 45f,
        RingGain = 0.6f, RingHz = 240f, RingRatios = s_wood, RingDecay = 14f,
    }.Render(seed: 12);

    /// <summary>
    /// Has the lowest and slowest-fading thump of the falls, with dull pieces in place of a ring.
    /// </summary>
    public static Signal FallStone() => new Impact
    {
        Seconds = 0.6f, ThumpGain = 1f, ThumpHz = 95f, ThumpEndHz = 38f, ThumpDecay = 9f,
        NoiseGain = 0.6f, NoiseLowHz = 80f, NoiseHighHz = 900f, NoiseDecay = 14f,
        Pieces = 4, PieceLowHz = 900f, PieceHighHz = 1800f, PieceSpread = 0.15f, PieceGain = 0.15f,
    }.Render(seed: 13);

    /// <summary>
    /// PieceGain is left at its default of 0.4, so the shards are louder than those of glass at
    /// 0.35.
    /// </summary>
    public static Signal FallCeramic() => new Impact
    {
        Seconds = 0.7f, ThumpGain = 0.4f, ThumpHz = 200f, ThumpEndHz = 120f, ThumpDecay = 30f,
        NoiseGain = 0.7f, NoiseLowHz = 1500f, NoiseHighHz = 7000f, NoiseDecay = 18f,
        RingGain = 0.5f, RingHz = 1250f, RingRatios = s_china, RingDecay = 12f,
        Pieces = 10, PieceLowHz = 2200f, PieceHighHz = 5200f, PieceSpread = 0.35f,
    }.Render(seed: 14);

    /// <summary>
    /// At full spread the last piece starts at 0.02 + 0.55 = 0.57 s and lasts 0.12 s, ending at
    /// 0.69 s, inside the 0.9 s. Check this sum when raising PieceSpread.
    /// </summary>
    public static Signal FallGlass() => new Impact
    {
        Seconds = 0.9f, ThumpGain = 0.2f, ThumpHz = 300f, ThumpEndHz = 200f, ThumpDecay = 40f,
        NoiseGain = 0.8f, NoiseLowHz = 3000f, NoiseHighHz = 9000f, NoiseDecay = 12f,
        RingGain = 0.3f, RingHz = 2600f, RingRatios = s_china, RingDecay = 8f,
        Pieces = 18, PieceLowHz = 3500f, PieceHighHz = 9000f, PieceSpread = 0.55f, PieceGain = 0.35f,
    }.Render(seed: 15);

    public static Signal FallAluminium() => new Impact
    {
        Seconds = 0.9f, ThumpGain = 0.3f, ThumpHz = 160f, ThumpEndHz = 90f, ThumpDecay = 25f,
        NoiseGain = 0.3f, NoiseLowHz = 1000f, NoiseHighHz = 6000f, NoiseDecay = 40f,
        RingGain = 0.9f, RingHz = 620f, RingRatios = s_metal, RingDecay = 5f,
    }.Render(seed: 16);

    /// <summary>
    /// The tremolo is applied to the finished mix, so thump and noise waver along with the ring.
    /// </summary>
    public static Signal MetalBucket() => new Impact
    {
        Seconds = 1.1f, ThumpGain = 0.5f, ThumpHz = 110f, ThumpEndHz = 70f, ThumpDecay = 14f,
        NoiseGain = 0.2f, NoiseLowHz = 500f, NoiseHighHz = 3000f, NoiseDecay = 35f,
        RingGain = 1f, RingHz = 330f, RingRatios = s_metal, RingDecay = 3.5f,
    }.Render(seed: 17).Tremolo(7f, 0.3f);

    /// <summary>A soft squelch: low noise whose brightness falls away, and a wet splat.</summary>
    public static Signal FruitSmash()
    {
        var squelch = Synth.Noise(0.45f, 18, Envelope.Hit(9f, attack: 0.004f)).LowPass(2500f, 250f).Tremolo(23f, 0.5f);
        // Only the thump has a gain, so this seed changes nothing audible; the noise comes from
        // the two layers mixed in, with different seeds.
        return new Impact { Seconds = 0.45f, ThumpGain = 0.8f, ThumpHz = 120f, ThumpEndHz = 55f, ThumpDecay = 16f }
            .Render(seed: 18)
            .Mix(squelch, gain: 0.9f)
            .Mix(Synth.Noise(0.12f, 19, Envelope.Hit(30f)).BandPass(600f, 3000f), at: 0.03f, gain: 0.5f);
    }
}
