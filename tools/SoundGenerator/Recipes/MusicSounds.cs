using Heist.SoundGenerator.Scores;
using Heist.SoundGenerator.Synthesis;

namespace Heist.SoundGenerator.Recipes;

/// <summary>The guitar strum, the result jingles and the two music loops.</summary>
internal static class MusicSounds
{
    /// <summary>A G major chord strummed downwards.</summary>
    public static Signal Guitar()
    {
        var sound = Signal.Silence(1.6f);
        string[] strings = ["G2", "B2", "D3", "G3", "B3", "G4"];
        for (var i = 0; i < strings.Length; i++)
        {
            sound = sound.Mix(Synth.Pluck(1.6f - 0.02f * i, Pitch.Hz(strings[i]), seed: 50 + i).LowPass(4000f), at: 0.02f * i, gain: 0.5f);
        }

        return sound;
    }

    public static Signal WinJingle()
        => Arrangement.Play(0.11f,
            new Track("C5 E5 G5 C6:2 . G5 C6:6", Instruments.Chip, 0.7f),
            new Track("C3:4 G2:4 C3:6", Instruments.Bass),
            new Track(". . . . . . C6+E6+G6:8", Instruments.Bell, 0.4f));

    /// <summary>A falling "wah, wah, wah, waaah".</summary>
    public static Signal LoseJingle()
        => Arrangement.Play(0.24f,
            new Track("G4 F#4 F4 E4:5", Instruments.Lead, 0.8f),
            new Track("C3 B2 Bb2 A2:5", Instruments.Bass, 0.7f))
            .Tremolo(6f, 0.3f);

    /// <summary>A relaxed night-time lounge loop: Am7, Dm7, G7, Cmaj7 at 100 beats a minute.</summary>
    public static Signal HomeMusic()
        => Arrangement.Loop(0.3f,
            new Track("A3+C4+E4+G4:3 A3+C4+E4+G4:5 | D3+F3+A3+C4:3 D3+F3+A3+C4:5 | G3+B3+D4+F4:3 G3+B3+D4+F4:5 | C3+E3+G3+B3:3 C3+E3+G3+B3:5", Instruments.Pluck, 0.35f),
            new Track("A2:2 E2:2 A2:2 C3:2 | D2:2 A2:2 D3:2 F2:2 | G2:2 D2:2 G2:2 B2:2 | C2:2 G2:2 C3:2 E2:2", Instruments.Bass, 0.8f),
            new Track(". x . x . x . x | . x . x . x . x | . x . x . x . x | . x . x . x . x", Instruments.Hat, 0.15f),
            new Track("E5:2 C5 D5 E5:2 G5:2 | F5:3 E5 D5:2 A4:2 | B4:2 D5 F5 E5:2 D5:2 | E5:3 . G5:4", Instruments.Bell, 0.25f));

    /// <summary>A sneaking loop in E minor at 120 beats a minute: creeping bass, snaps and a wary tune.</summary>
    public static Signal IngameMusic()
        => Arrangement.Loop(0.25f,
            new Track("E2 . E2 . G2 . A2 Bb2 | B2 . B2 . D3 . B2 A2 | E2 . E2 . G2 . A2 Bb2 | B2 . A2 . G2 . F#2 .", Instruments.Bass, 0.9f),
            new Track("x . . . x . . . | x . . . x . . . | x . . . x . . . | x . . . x . . .", Instruments.Kick, 0.6f),
            new Track(". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . . x .", Instruments.Snap, 0.4f),
            new Track("x x x x x x x x | x x x x x x x x | x x x x x x x x | x x x x x x x x", Instruments.Hat, 0.12f),
            new Track("B4:2 . B4 C5:2 B4 . | A4:2 . G4 A4:2 B4 . | B4:2 . B4 D5:2 B4 . | A4 G4 F#4 G4 E4:4", Instruments.Lead, 0.3f));
}
