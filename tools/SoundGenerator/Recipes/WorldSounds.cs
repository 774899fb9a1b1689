using Heist.SoundGenerator.Scores;
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>The street, the weather, the house and its machines.</summary>
internal static class WorldSounds
{
    /// <summary>The starter cranks, the engine catches, revs and settles to an idle.</summary>
    public static Signal CarEngineStart()
    {
        var crank = Synth.Noise(0.6f, 31, Envelope.Flat).LowPass(700f)
            .Mix(Synth.Tone(0.6f, 32f, Waveform.Saw, Envelope.Flat), gain: 0.6f)
            .Tremolo(9f, 0.9f);
        var rev = Synth.Tone(0.8f, 38f, Waveform.Saw, Envelope.Swell(0.05f, 0.1f), endHz: 62f)
            .Mix(Synth.Tone(0.8f, 19f, Waveform.Square, Envelope.Swell(0.05f, 0.1f), endHz: 31f), gain: 0.5f)
            .LowPass(500f, 1400f);
        var idle = Synth.Tone(0.7f, 44f, Waveform.Saw, Envelope.Swell(0.05f, 0.3f))
            .Mix(Synth.Tone(0.7f, 22f, Waveform.Square, Envelope.Swell(0.05f, 0.3f)), gain: 0.5f)
            .LowPass(600f).Tremolo(22f, 0.5f);
        return crank.Gain(0.6f).Mix(rev, at: 0.55f).Mix(idle, at: 1.3f, gain: 0.8f);
    }

    public static Signal CarHorn()
        => Synth.Tone(0.45f, 392f, Waveform.Square, Envelope.Swell(0.01f, 0.05f))
            .Mix(Synth.Tone(0.45f, 494f, Waveform.Square, Envelope.Swell(0.01f, 0.05f)))
            .LowPass(2200f)
            .Tremolo(30f, 0.15f);

    /// <summary>A six-second loop: a soft wind and two crickets that call at their own pace.</summary>
    public static Signal NightAmbience()
    {
        const float loop = 6f;
        var wind = Synth.Noise(loop + 1f, 32, Envelope.Swell(1f, 1f)).LowPass(380f).Tremolo(1f / 3f, 0.5f).Gain(2.5f);
        return wind
            .Mix(Crickets(4300f, firstCall: 0.3f, every: 0.9f, loop))
            .Mix(Crickets(4800f, firstCall: 0.75f, every: 1.3f, loop), gain: 0.6f)
            .Loop(loop);
    }

    /// <summary>A warm chord rising with the sun, and birds waking.</summary>
    public static Signal Dawn()
    {
        var sound = Arrangement.Play(0.1f, new Track("C4+E4+G4+B4:18", Instruments.Pad), new Track(". . . . C5:4 E5:4 G5:8", Instruments.Lead, 0.25f));
        var random = new NoiseSource(33);
        for (var i = 0; i < 6; i++)
        {
            var chirp = Synth.Tone(0.07f, 2600f, envelope: Envelope.Swell(0.01f, 0.03f), endHz: 4200f);
            sound = sound.Mix(chirp, at: 0.6f + 1.1f * random.NextUnit(), gain: 0.2f);
        }

        return sound;
    }

    /// <summary>A crack, then a long rolling rumble.</summary>
    public static Signal Thunder()
        => Synth.Noise(0.4f, 34, Envelope.Hit(12f)).HighPass(900f).Gain(0.7f)
            .Mix(Synth.Noise(2.6f, 35, Envelope.Swell(0.08f, 1.6f)).LowPass(180f, 60f).Tremolo(2.7f, 0.6f).Gain(6f), at: 0.05f)
            .Mix(Synth.Tone(2.2f, 48f, envelope: Envelope.Swell(0.1f, 1.5f), endHz: 35f), at: 0.1f, gain: 0.5f);

    /// <summary>A rush of water swirling away, and a last gurgle.</summary>
    public static Signal ToiletFlush()
    {
        var sound = Synth.Noise(1.6f, 36, Envelope.Swell(0.1f, 0.7f)).BandPass(250f, 2500f).LowPass(3000f, 500f).Tremolo(9f, 0.5f);
        var random = new NoiseSource(37);
        for (var i = 0; i < 5; i++)
        {
            var bubble = Synth.Tone(0.06f, 280f + 200f * random.NextUnit(), envelope: Envelope.Hit(30f), endHz: 750f);
            sound = sound.Mix(bubble, at: 1.1f + 0.45f * random.NextUnit(), gain: 0.35f);
        }

        return sound;
    }

    /// <summary>Two hammer blows on an anvil over a crackling fire.</summary>
    public static Signal Forge()
    {
        var blow = new Impact
        {
            Seconds = 0.5f, ThumpGain = 0.4f, ThumpHz = 150f, ThumpEndHz = 80f,
            NoiseGain = 0.4f, NoiseLowHz = 1500f, NoiseHighHz = 8000f, NoiseDecay = 50f,
            RingGain = 0.9f, RingHz = 1150f, RingRatios = [1f, 2.76f, 5.4f, 8.93f], RingDecay = 9f,
        };
        var fire = Synth.Crackle(1f, 38, perSecond: 60f).LowPass(3000f)
            .Mix(Synth.Noise(1f, 39, Envelope.Swell(0.2f, 0.4f)).LowPass(450f), gain: 0.6f);
        return fire.Gain(0.5f).Mix(blow.Render(seed: 40)).Mix(blow.Render(seed: 41), at: 0.38f, gain: 0.8f);
    }

    /// <summary>A forge spark landing on the floor: a tiny bright ting.</summary>
    public static Signal SparkTink()
    {
        var tink = new Impact
        {
            Seconds = 0.18f, ThumpGain = 0f, ThumpHz = 200f, ThumpEndHz = 200f,
            NoiseGain = 0.3f, NoiseLowHz = 4000f, NoiseHighHz = 10000f, NoiseDecay = 90f,
            RingGain = 0.6f, RingHz = 3100f, RingRatios = [1f, 2.4f], RingDecay = 30f,
        };
        return tink.Render(seed: 47);
    }

    /// <summary>Static while tuning, then a little tune through a small speaker.</summary>
    public static Signal Radio()
    {
        var tune = Arrangement.Play(0.12f, new Track("E5 G5 A5 B5:2 A5 G5:3", Instruments.Chip), new Track("E4+G4+B4:9", Instruments.Pad, 0.5f));
        var hiss = Synth.Noise(1.5f, 42, Envelope.Swell(0.02f, 0.2f)).BandPass(500f, 4500f);
        return hiss.Tremolo(13f, 0.5f).Gain(0.5f)
            .Mix(tune.BandPass(400f, 2800f).Gain(1.6f), at: 0.4f);
    }

    /// <summary>Something falling into water: a burst whose brightness sinks, and droplets.</summary>
    public static Signal WaterSplash()
    {
        var sound = Synth.Noise(0.7f, 43, Envelope.Hit(6f, attack: 0.01f)).LowPass(5000f, 400f).HighPass(150f);
        var random = new NoiseSource(44);
        for (var i = 0; i < 6; i++)
        {
            sound = sound.Mix(Droplet(600f + 900f * random.NextUnit()), at: 0.1f + 0.45f * random.NextUnit(), gain: 0.3f);
        }

        return sound;
    }

    /// <summary>A single drop hitting water.</summary>
    public static Signal WaterHit()
        => Droplet(500f).Mix(Synth.Noise(0.08f, 45, Envelope.Hit(50f)).BandPass(800f, 4000f), gain: 0.3f);

    private static Signal Droplet(float hz) => Synth.Tone(0.08f, hz, envelope: Envelope.Hit(40f), endHz: hz * 2.6f);

    /// <summary>One cricket: three quick pulses per call, calls every <paramref name="every"/> seconds through the loop.</summary>
    private static Signal Crickets(float hz, float firstCall, float every, float loop)
    {
        var call = Signal.Silence(0.15f);
        for (var i = 0; i < 3; i++)
        {
            call = call.Mix(Synth.Tone(0.03f, hz, envelope: Envelope.Swell(0.005f, 0.015f)), at: 0.045f * i);
        }

        var calls = Signal.Silence(loop);
        for (var at = firstCall; at < loop; at += every)
        {
            calls = calls.Mix(call, at: at, gain: 0.12f);
        }

        return calls;
    }
}
