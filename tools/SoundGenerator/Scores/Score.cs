using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Scores;

/// <summary>
/// A line of music written as tokens, one step each unless a length follows a colon:
/// "C5" a note, "C4+E4+G4" a chord, "x" an unpitched hit, "." a rest, "G4:3" a note held three steps;
/// "|" marks a bar and takes no time.
/// </summary>
internal sealed class Score
{
    private Score(IReadOnlyList<ScoreNote> notes, int steps)
    {
        Notes = notes;
        Steps = steps;
    }

    public IReadOnlyList<ScoreNote> Notes { get; }

    /// <summary>The line's length in steps, rests included.</summary>
    public int Steps { get; }

    public static Score Parse(string text)
    {
        var notes = new List<ScoreNote>();
        var step = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|"))
        {
            var parts = token.Split(':');
            var length = parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            if (parts[0] != ".")
            {
                var pitches = parts[0] == "x" ? [0f] : parts[0].Split('+').Select(Pitch.Hz).ToArray();
                notes.Add(new ScoreNote(step, pitches, length));
            }

            step += length;
        }

        return new Score(notes, step);
    }
}

/// <summary>A note or chord starting at <see cref="Step"/> and held <see cref="Length"/> steps; 0 Hz is an unpitched hit.</summary>
internal readonly record struct ScoreNote(int Step, float[] Pitches, int Length);
