using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Scores;

/// <summary>A score played on an instrument at a loudness.</summary>
internal sealed record Track(string Score, Instrument Instrument, float Gain = 1f);

/// <summary>Plays tracks together, each step <c>stepSeconds</c> long.</summary>
internal static class Arrangement
{
    /// <summary>The tracks from their first step to the end of their last sound.</summary>
    public static Signal Play(float stepSeconds, params Track[] tracks)
    {
        var mix = Signal.Silence(0f);
        foreach (var track in tracks)
        {
            foreach (var note in Score.Parse(track.Score).Notes)
            {
                foreach (var hz in note.Pitches)
                {
                    var sound = track.Instrument(hz, note.Length * stepSeconds, seed: note.Step * 31 + (int)hz);
                    mix = mix.Mix(sound, at: note.Step * stepSeconds, gain: track.Gain);
                }
            }
        }

        return mix;
    }

    /// <summary>A loop of tracks that are all equally long, whose ringing tails come round to the start.</summary>
    public static Signal Loop(float stepSeconds, params Track[] tracks)
    {
        var lengths = tracks.Select(t => Score.Parse(t.Score).Steps).Distinct().ToArray();
        if (lengths.Length != 1)
        {
            throw new InvalidOperationException($"The tracks of a loop differ in length: {string.Join(", ", lengths)} steps");
        }

        return Play(stepSeconds, tracks).Loop(lengths[0] * stepSeconds);
    }
}
