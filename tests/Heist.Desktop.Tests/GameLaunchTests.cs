using Heist.Desktop.Hosting;
using Heist.Engine.Hosting;
using Heist.Game;

namespace Heist.Desktop.Tests;

public class GameLaunchTests
{
    [Fact]
    public void The_game_opens_its_screens_with_show_and_knows_no_scene_option()
    {
        var game = GameLaunch.CommandLine;

        Assert.Equal(["--data-dir", "--testing", "--show", "--screenshot", "--frames", "--size", "--help"], game.Options.Select(o => o.Name));
        Assert.StartsWith("Usage: Heist.Desktop [options]", game.Usage);
        Assert.DoesNotContain("--scene", game.Usage);
        Assert.Equal("Unknown option \"--scene\". Run with --help to see the options.", game.Parse(["--scene", "ui-gallery"]).Error);
    }

    [Fact]
    public void Registers_only_the_game_s_scenes_and_starts_in_the_loading_scene()
    {
        using var host = new HeadlessHost();

        GameLaunch.Scenes.Register(host.World, new LaunchOptions());

        Assert.Equal(LoadingScene.Name, GameLaunch.Scenes.First);
        Assert.True(host.World.Scenes.IsRegistered(LoadingScene.Name));
        Assert.True(host.World.Scenes.IsRegistered(GameplayScene.Name));
        Assert.False(host.World.Scenes.IsRegistered("ui-gallery"));
    }
}
