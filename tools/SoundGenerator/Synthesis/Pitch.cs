namespace Heist.SoundGenerator.Synthesis;

/// <summary>Note names ("A4", "C#5", "Bb3") to frequencies, tuned to A4 = 440 Hz.</summary>
internal static class Pitch
{
    private static readonly int[] s_letterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G, from C

    public static float Hz(string note)
    {
        var letter = char.ToUpperInvariant(note[0]) - 'A';
        if ((uint)letter > 6 || note.Length < 2)
        {
            throw new FormatException($"Not a note: {note}");
        }

        var semitone = s_letterSemitones[letter];
        var rest = note.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        var octave = int.Parse(rest, System.Globalization.CultureInfo.InvariantCulture);
        var fromA4 = (octave - 4) * 12 + semitone - 9;
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }
}
