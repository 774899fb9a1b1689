/*
 * Pins down note tuning, the score notation and the making of loops, with inputs small enough to
 * work out by hand.
 */
using Heist.SoundGenerator.Scores;
using Heist.SoundGenerator.Synthesis;

namespace Heist.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#2", 92.50f)]
    [InlineData("Bb3", 233.08f)]
    public void Notes_are_tuned_to_a_440(string note, float hz)
    {
        Assert.Equal(hz, Pitch.Hz(note), 0.01f);
    }

    [Fact]
    public void A_score_places_notes_chords_hits_and_rests_by_step()
    {
        var score = Score.Parse("A4 . C4+E4:3 | x:2");

        Assert.Equal(7, score.Steps);
        // A4 takes step 0 and the rest step 1; the chord holds steps 2 to 4 and the hit steps 5
        // and 6, which makes 7. The bar line takes none.
        Assert.Equal(new[] { (0, 1, 1), (2, 2, 3), (5, 1, 2) }, score.Notes.Select(n => (n.Step, n.Pitches.Length, n.Length)));
        Assert.Equal(0f, score.Notes[2].Pitches[0]);
    }

    [Fact]
    public void A_loop_folds_what_rings_past_its_end_onto_its_start()
    {
        var ringing = new Signal([1f, 2f, 3f, 4f, 5f]);

        // The loop is three samples long, so 4 and 5 fall on the first two: 1+4, 2+5, 3.
        Assert.Equal(new[] { 5f, 7f, 3f }, ringing.Loop(3f / Signal.Rate).Samples);
    }

    [Fact]
    public void The_tracks_of_a_loop_must_be_equally_long()
    {
        Assert.Throws<InvalidOperationException>(() => Arrangement.Loop(0.1f, new Track("A4 A4", Instruments.Chip), new Track("A4", Instruments.Chip)));
    }
}
