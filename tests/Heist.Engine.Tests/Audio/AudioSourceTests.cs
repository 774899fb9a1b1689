/*
 * Checks AudioSource by installing a RecordingBackend in the world's audio and inspecting the
 * voices it was asked to start. The backend's Voices list keeps disposed voices too, in the order
 * they started, so an index stands for the nth Play or PlayOneShot call of the test. Tests change
 * volume, mute, channel, clip or live state and then look at gain and disposal. The constructor
 * installs the backend before any source plays, because without one sources run silently and
 * nothing is recorded.
 */
using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private readonly RecordingBackend _backend = new();
    private readonly AudioClip _clip = Tones.Sine("clip");
    private readonly AudioClip _shot = Tones.Sine("shot", seconds: 0.1f);

    public AudioSourceTests() => World.Audio.UseBackend(_backend);

    public enum Ending
    {
        Stop,
        DisableSource,
        DeactivateObject,
        DestroyObject,
    }

    private AudioMixer Mixer => World.Audio.Mixer;

    /// <summary>
    /// The clip's gain is volume × channel volume, and a one-shot is also multiplied by its scale:
    /// 0.5 × 0.5 = 0.25, then × 0.5 = 0.125. In the fourth row, volume 2 and scale 3 count for no
    /// more than 1, so both voices get the channel's 0.5. Negative and NaN volumes give silence.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 1f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, false, 0.5f, 0.25f, 0.125f)]
    [InlineData(0.8f, 1f, true, 1f, 0f, 0f)]
    [InlineData(2f, 0.5f, false, 3f, 0.5f, 0.5f)]
    [InlineData(-1f, 1f, false, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, false, 1f, 0f, 0f)]
    public void Voices_sound_at_source_volume_times_channel_volume(float volume, float channelVolume, bool mute, float scale, float clipGain, float shotGain)
    {
        Mixer.SetVolume(AudioChannel.Effects, channelVolume);
        var source = NewSource();
        source.Volume = volume;
        source.Mute = mute;

        source.Play();
        source.PlayOneShot(_shot, scale);

        // Voice 0 is the clip and voice 1 the one-shot, following the order of the calls.
        Assert.Equal(clipGain, _backend.Voices[0].Gain, 5);
        Assert.Equal(shotGain, _backend.Voices[1].Gain, 5);
    }

    [Fact]
    public void Volume_changes_reach_playing_voices_of_their_channel_only()
    {
        var music = NewSource(AudioChannel.Music);
        var effects = NewSource();
        music.Volume = 0.8f;
        music.Play();
        music.PlayOneShot(_shot, 0.5f);
        effects.Play();
        var (song, songShot, effect) = (_backend.Voices[0], _backend.Voices[1], _backend.Voices[2]);

        Mixer.SetVolume(AudioChannel.Music, 0.5f);
        // The song gets 0.8 × 0.5 = 0.4 and its one-shot half of that, while the effects voice
        // keeps 1.
        Assert.Equal(new[] { 0.4f, 0.2f, 1f }, new[] { song.Gain, songShot.Gain, effect.Gain });

        music.Mute = true;
        Assert.Equal(new[] { 0f, 0f }, new[] { song.Gain, songShot.Gain });

        music.Mute = false;
        music.Volume = 1f;
        // Moving to Effects, whose volume is still 1, drops the music channel's 0.5 from voices
        // that already sound. The one-shot keeps its own scale of 0.5.
        music.Channel = AudioChannel.Effects;
        Assert.Equal(new[] { 1f, 0.5f }, new[] { song.Gain, songShot.Gain });
    }

    [Fact]
    public void One_shots_overlap_and_Play_restarts_only_its_own_clip()
    {
        var source = NewSource();
        source.Loop = true;

        source.Play();
        source.PlayOneShot(_shot);
        source.PlayOneShot(_shot);
        source.Play();

        Assert.True(source.IsPlaying);
        // The second Play replaces the first clip voice, and both one-shots carry on.
        Assert.True(_backend.Voices[0].IsDisposed);
        Assert.Equal(new[] { "shot", "shot", "clip" }, _backend.Playing.Select(v => v.Clip.Name));
        // Loop applies to the source's clip but not to one-shots.
        Assert.Equal(new[] { true, false, false, true }, _backend.Voices.Select(v => v.Loop));
    }

    [Theory]
    [InlineData(Ending.Stop)]
    [InlineData(Ending.DisableSource)]
    [InlineData(Ending.DeactivateObject)]
    [InlineData(Ending.DestroyObject)]
    public void Stopping_or_leaving_life_silences_every_voice(Ending ending)
    {
        var source = NewSource();
        source.Play();
        source.PlayOneShot(_shot);

        switch (ending)
        {
            case Ending.Stop:
                source.Stop();
                break;
            case Ending.DisableSource:
                source.Enabled = false;
                break;
            case Ending.DeactivateObject:
                source.GameObject.SetActive(false);
                break;
            default:
                World.Destroy(source.GameObject);
                break;
        }

        // IsPlaying speaks for the source's clip, so the one-shot is checked through its voice as
        // well.
        Assert.False(source.IsPlaying);
        Assert.All(_backend.Voices, v => Assert.True(v.IsDisposed));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_source_that_is_not_live_or_has_no_clip_plays_nothing_and_warns(bool live, bool hasClip)
    {
        var log = new LogCapture(World.Logger);
        var source = NewSource();
        source.Enabled = live;
        source.Clip = hasClip ? _clip : null;

        source.Play();
        // A one-shot is passed its own clip, so the case without a clip hands it null too.
        source.PlayOneShot(hasClip ? _shot : null);

        Assert.Empty(_backend.Voices);
        Assert.False(source.IsPlaying);
        // One warning per call, each naming the object; the text relies on the name speaker given
        // in NewSource.
        Assert.Equal(2, log.Texts(LogType.Warning).Count(t => t.Contains("AudioSource on speaker", StringComparison.Ordinal)));
    }

    [Fact]
    public void Another_clip_stops_the_clip_that_plays_and_the_same_clip_does_not()
    {
        var source = NewSource();
        source.Play();

        // Assigning the same clip must not interrupt it.
        source.Clip = _clip;
        Assert.True(source.IsPlaying);

        // A different clip stops the old voice, and the new one does not start by itself.
        source.Clip = _shot;
        Assert.False(source.IsPlaying);
        Assert.True(_backend.Voices[0].IsDisposed);
    }

    [Fact]
    public void Finished_one_shots_are_released_when_the_next_one_starts()
    {
        var source = NewSource();
        source.PlayOneShot(_shot);
        source.PlayOneShot(_shot);
        // Marks the first voice as finished; it is released only when the next one-shot starts.
        _backend.Voices[0].Ended = true;

        source.PlayOneShot(_shot);

        // The second voice has not ended, so it overlaps the third.
        Assert.Equal(new[] { true, false, false }, _backend.Voices.Select(v => v.IsDisposed));
    }

    [Fact]
    public void A_source_set_to_play_on_enable_starts_its_clip_each_time_it_becomes_live()
    {
        var go = new GameObject("speaker");
        // Kept inactive while the source is added and the object enters the scene, so that the
        // first activation below is what starts the clip.
        go.SetActive(false);
        var source = go.AddComponent(new AudioSource { Clip = _clip, Loop = true, PlayOnEnable = true });
        World.Scenes.ActiveScene.Add(go);

        go.SetActive(true);
        Assert.True(source.IsPlaying);
        go.SetActive(false);
        go.SetActive(true);

        // Deactivating ends the first voice, and activating again starts a new one instead of
        // resuming it.
        Assert.Equal(new[] { false, true }, _backend.Voices.Select(v => v.IsPlaying));
        Assert.True(_backend.Voices[1].Loop);
    }

    private AudioSource NewSource(AudioChannel channel = AudioChannel.Effects)
        => Spawn("speaker").AddComponent(new AudioSource { Clip = _clip, Channel = channel });
}
