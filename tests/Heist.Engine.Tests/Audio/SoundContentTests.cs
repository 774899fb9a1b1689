/*
 * Compares the sounds folder with SoundCatalog: one theory case per name renders the sound afresh
 * and holds it against the loaded WAV file, and a second test compares the file names and the
 * total size. A sound added to the catalog or removed from it therefore needs its file added or
 * removed too.
 */
using Heist.Engine.Audio;
using Heist.SoundGenerator;

namespace Heist.Engine.Tests.Audio;

/// <summary>content/sounds holds exactly what the sound generator makes, in a shape the game can play.</summary>
public sealed class SoundContentTests : EngineTest
{
    private const long FolderBudgetBytes = 4L * 1024 * 1024;
    /// <summary>
    /// Looped sounds are let off the check for silence at both ends.
    /// </summary>
    private static readonly string[] s_loops = ["night_ambience", "home_music", "ingame_music"];

    public static TheoryData<string> Names => new(SoundCatalog.All.Select(r => r.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_committed_sound_is_what_the_generator_makes_heard_and_free_of_clicks(string name)
    {
        var made = SoundCatalog.All.Single(r => r.Name == name).Render().Samples.ToArray();

        var committed = World.Audio.LoadClip($"sounds/{name}.wav");

        Assert.NotNull(committed);
        // The lengths must agree before the comparison below, which uses one index for both sample
        // arrays.
        Assert.Equal((1, 22050, made.Length), (committed.Channels, committed.SampleRate, committed.FrameCount));
        // Generated again on another machine, a sample may round the other way.
        var worst = Enumerable.Range(0, made.Length).Max(i => Math.Abs(made[i] - committed.Samples[i]));
        Assert.True(worst <= 2, $"{name}.wav differs from the generator by {worst}: run the sound generator again");
        // The loudest sample has to reach 30% of full scale, about 9830, so a nearly silent sound
        // fails.
        Assert.InRange(made.Max(s => Math.Abs((int)s)), 0.3f * short.MaxValue, short.MaxValue);
        if (!s_loops.Contains(name))
        {
            // A one-off sound starts and ends at silence.
            Assert.InRange(Math.Abs((int)made[0]) + Math.Abs((int)made[^1]), 0, 200);
        }
    }

    [Fact]
    public void The_sounds_folder_holds_only_generated_sounds_and_stays_small()
    {
        var folder = Path.Combine(World.Assets.ContentRoot, "sounds");
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order();

        Assert.Equal(SoundCatalog.All.Select(r => r.Name + ".wav").Order(), files);
        Assert.InRange(Directory.GetFiles(folder).Sum(f => new FileInfo(f).Length), 1, FolderBudgetBytes);
    }
}
