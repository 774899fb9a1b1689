/*
 * Checks effects, music and volumes of the sound controller on a backend that records voices
 * instead of playing them. The constructor installs the recorder, StartSound spawns a controller
 * with a small sound table, and the tests read the recorded voices in the order they were started.
 * Pauses between repeats follow the game's scaled time, which the tests move through the host.
 */
using Heist.Engine.Audio;
using Heist.Engine.Tests.Audio;
using Heist.Engine.Timing;

namespace Heist.Game.Tests.Services;

public sealed class SoundControllerTests : GameTest
{
    private const string Click = "sounds/click_button.wav";
    private const string Coin = "sounds/collect_gold.wav";

    private readonly RecordingBackend _speaker = new();

    public SoundControllerTests() => World.Audio.UseBackend(_speaker);

    private SoundController StartSound(params SoundData[] table)
    {
        var config = new SoundConfig();
        config.soundData.AddRange(table);
        var sound = Spawn(new SoundController { soundConfig = config });
        // The controller needs this frame to start before sounds are requested.
        Host.Step();
        return sound;
    }

    private static SoundData Entry(SoundName name, float delayTime, params string[] clips) => new() { name = name, delayTime = delayTime, clips = clips.ToList() };

    /// <summary>
    /// Counts the voices ever started, including those that have ended. A clip's name is its file
    /// name without folder and extension.
    /// </summary>
    private int Plays(string clipName) => _speaker.Voices.Count(v => v.Clip.Name == clipName);

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0f, 2)]
    public void A_sound_requested_twice_in_a_frame_plays_once_inside_its_pause_and_overlaps_without_one(float delayTime, int plays)
    {
        var sound = StartSound(Entry(SoundName.ClickButton, delayTime, Click));

        sound.PlayFX(SoundName.ClickButton);
        sound.PlayFX(SoundName.ClickButton);

        Assert.Equal(plays, Plays("click_button"));
        Assert.Equal(plays, _speaker.Playing.Count());
    }

    [Fact]
    public void The_pause_ends_after_its_seconds_of_game_time_and_not_while_time_stands_still()
    {
        var sound = StartSound(Entry(SoundName.ClickButton, 0.3f, Click));
        sound.PlayFX(SoundName.ClickButton);

        // At 0.28 s the pause of 0.3 s still holds, and five seconds at time scale 0 add nothing.
        // The last 0.04 s bring game time to 0.32 s, so the sound plays again. This also shows
        // that refused requests do not restart the pause.
        Host.StepSeconds(0.28f);
        sound.PlayFX(SoundName.ClickButton);
        Time.TimeScale = 0f;
        Host.StepSeconds(5f);
        sound.PlayFX(SoundName.ClickButton);
        var whilePaused = Plays("click_button");
        Time.TimeScale = 1f;
        Host.StepSeconds(0.04f);
        sound.PlayFX(SoundName.ClickButton);

        Assert.Equal(1, whilePaused);
        Assert.Equal(2, Plays("click_button"));
    }

    /// <summary>
    /// ClickButton has no table entry, so no pause applies and both requests are logged.
    /// CollectGold has an entry without clips: its first request starts the pause although nothing
    /// plays, and the second is dropped silently.
    /// </summary>
    [Fact]
    public void A_missing_sound_is_logged_on_every_request_and_a_missing_clip_once_per_pause()
    {
        var sound = StartSound(Entry(SoundName.CollectGold, 0.3f));

        sound.PlayFX(SoundName.ClickButton);
        sound.PlayFX(SoundName.ClickButton);
        sound.PlayFX(SoundName.CollectGold);
        sound.PlayFX(SoundName.CollectGold);

        Assert.Equal(["<color=Red>Missing ClickButton</color>", "<color=Red>Missing ClickButton</color>", "<color=Red>Missing CollectGold clip</color>"], Problems);
        Assert.Empty(_speaker.Voices);
    }

    [Fact]
    public void Music_goes_on_when_its_clip_is_asked_for_again_and_switches_for_another_sound()
    {
        var sound = StartSound(Entry(SoundName.HomeBackgroundMusic, 0f, Click), Entry(SoundName.InGameBackgroundMusic, 0f, Coin));

        sound.PlayBackground(SoundName.HomeBackgroundMusic);
        var home = Assert.Single(_speaker.Voices);
        sound.PlayBackground(SoundName.HomeBackgroundMusic);
        var stillOne = _speaker.Voices.Count;
        sound.PlayBackground(SoundName.InGameBackgroundMusic);

        Assert.Equal(1, stillOne);
        Assert.True(home.Loop);
        // The old music is stopped in the same call that starts the new one, so the two never
        // overlap.
        Assert.False(home.IsPlaying);
        Assert.Equal("collect_gold", Assert.Single(_speaker.Playing).Clip.Name);
    }

    /// <summary>
    /// Only music is scaled: 0.9 stored gives a gain of 0.3 for music but 0.9 for an effect.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, 0.3f, 0.9f)]
    [InlineData(1f, 0.25f, 1f / 3f, 0.25f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void Music_plays_at_a_third_of_the_stored_music_volume_and_effects_at_the_stored_sound_volume(float music, float effects, float musicGain, float effectGain)
    {
        Data.PlayerData.MusicVolume = music;
        Data.PlayerData.SoundVolume = effects;
        var sound = StartSound(Entry(SoundName.HomeBackgroundMusic, 0f, Click), Entry(SoundName.CollectGold, 0f, Coin));

        sound.PlayBackground(SoundName.HomeBackgroundMusic);
        sound.PlayFX(SoundName.CollectGold);

        // The music was started first, so it is voice 0 and the effect voice 1.
        Assert.Equal(musicGain, _speaker.Voices[0].Gain, 5);
        Assert.Equal(effectGain, _speaker.Voices[1].Gain, 5);
    }

    [Fact]
    public void Volumes_follow_the_settings_while_sounds_play()
    {
        var sound = StartSound(Entry(SoundName.HomeBackgroundMusic, 0f, Click), Entry(SoundName.CollectGold, 0f, Coin));
        sound.PlayBackground(SoundName.HomeBackgroundMusic);
        sound.PlayFX(SoundName.CollectGold);

        Data.PlayerData.MusicVolume = 0.6f;
        Data.PlayerData.SoundVolume = 0.5f;

        // No frame runs after the settings change, so the gains of playing voices are updated at
        // once: 0.6 / 3 = 0.2 for music and 0.5 unchanged for the effect.
        Assert.Equal(0.2f, _speaker.Voices[0].Gain, 5);
        Assert.Equal(0.5f, _speaker.Voices[1].Gain, 5);
    }
}
