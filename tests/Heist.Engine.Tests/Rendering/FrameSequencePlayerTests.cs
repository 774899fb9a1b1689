/*
 * Drives a frame player through a headless host whose time moves only when a test steps it, so
 * frame indexes follow from step counts. NewPlayer builds an object with a renderer and a
 * ten-a-second player and adds it to the active scene; nobody calls Play, as playing starts by
 * itself. Tests then step the shared host and compare the index with what is shown, on a
 * SpriteRenderer or on a UI Image. The last cases cover paused time and a player without frames.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.Rendering;

public sealed class FrameSequencePlayerTests : IDisposable
{
    // Frames of 0.05 s; the sequence has five frames at 10 a second (0.5 s).
    private readonly HeadlessHost _host = new(frameSeconds: 0.05f);
    /// <summary>
    /// Five separate instances, because the tests compare by reference to prove that the renderer
    /// got this very sprite.
    /// </summary>
    private readonly Sprite[] _frames = Enumerable.Range(0, 5)
        .Select(i => new Sprite($"guide/{i}", new TextureHandle("guide.png"), new PixelRect(i * 10, 0, 10, 10), new Vector2(0.5f), 100f))
        .ToArray();

    /// <summary>
    /// A sequence frame lasts 0.1 s, or two steps. Five steps are 0.25 s, which is 2.5 sequence
    /// frames and gives index 2; eleven are 0.55 s, past the 0.5 s end, and wrap to index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 4)]
    [InlineData(11, 0)]
    [InlineData(13, 1)]
    public void Looping_shows_each_frame_for_its_share_of_a_second_and_starts_over(int frames, int expected)
    {
        var (player, renderer) = NewPlayer(loop: true);

        _host.Step(frames);

        Assert.Equal(expected, player.FrameIndex);
        Assert.Same(_frames[expected], renderer.Sprite);
    }

    [Fact]
    public void A_sequence_that_does_not_loop_stays_on_its_last_frame_and_says_so_once()
    {
        var (player, renderer) = NewPlayer(loop: false);
        var finished = 0;
        player.Finished += () => finished++;

        // Nine steps are 0.45 s: the last frame is showing, but its share is not yet over, so
        // Finished must not have been raised.
        _host.Step(9);
        Assert.Equal(0, finished);
        Assert.True(player.IsPlaying);

        // Twenty more steps run far past the end, so a count of one also shows that Finished is
        // not raised again.
        _host.Step(20);
        Assert.Equal(1, finished);
        Assert.False(player.IsPlaying);
        Assert.Equal(4, player.FrameIndex);
        Assert.Same(_frames[4], renderer.Sprite);

        // Play after the end rewinds at once, with no step in between.
        player.Play();
        Assert.Equal(0, player.FrameIndex);
    }

    [Fact]
    public void Pause_holds_the_frame_and_stop_rewinds()
    {
        var (player, _) = NewPlayer(loop: true);
        _host.Step(5);

        player.Pause();
        _host.Step(10);
        Assert.Equal(2, player.FrameIndex);

        // Play after Pause goes on from the held frame: 5 + 2 steps make 0.35 s and index 3, where
        // a restart would give 1.
        player.Play();
        _host.Step(2);
        Assert.Equal(3, player.FrameIndex);

        player.Stop();
        // Two steps are a whole frame's share, so a player still running would have left index 0.
        _host.Step(2);
        Assert.Equal(0, player.FrameIndex);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Unscaled_players_go_on_while_time_is_paused()
    {
        var (scaled, _) = NewPlayer(loop: true);
        var (unscaled, _) = NewPlayer(loop: true);
        unscaled.UseUnscaledTime = true;
        // The scale belongs to the world and reaches both players; only UseUnscaledTime tells them
        // apart.
        _host.World.Time.TimeScale = 0f;

        _host.Step(5);

        Assert.Equal(0, scaled.FrameIndex);
        Assert.Equal(2, unscaled.FrameIndex);
    }

    [Fact]
    public void Without_frames_it_shows_nothing_and_does_not_play()
    {
        var player = new FrameSequencePlayer();
        _host.World.Scenes.ActiveScene.Create("Empty").AddComponent(player);

        _host.Step(3);

        Assert.False(player.IsPlaying);
        Assert.Equal(-1, player.FrameIndex);
        Assert.Null(player.CurrentFrame);
    }

    [Fact]
    public void On_a_screen_it_shows_the_frame_in_the_image()
    {
        var go = UiLayers.CreateObject("Guide Video");
        var image = go.AddComponent(new Image());
        // Frames is set before the component is attached, and the object joins the scene last,
        // complete with its Image.
        go.AddComponent(new FrameSequencePlayer { Frames = _frames, FrameRate = 10f });
        _host.World.Scenes.ActiveScene.Add(go);

        _host.Step(5);

        // An Image takes the sprite's name, where a SpriteRenderer takes the Sprite itself.
        Assert.Equal("guide/2", image.Sprite);
    }

    public void Dispose() => _host.Dispose();

    private (FrameSequencePlayer Player, SpriteRenderer Renderer) NewPlayer(bool loop)
    {
        var go = new GameObject("Guide");
        var renderer = go.AddComponent<SpriteRenderer>();
        var player = go.AddComponent(new FrameSequencePlayer { Frames = _frames, FrameRate = 10f, Loop = loop });
        _host.World.Scenes.ActiveScene.Add(go);
        return (player, renderer);
    }
}
