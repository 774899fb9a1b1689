/*
 * Checks what the game itself hands to the shared desktop host: its command line, its scenes and
 * its testing switch. The scene tests register the scenes in a headless world within the test
 * process, so they need no window.
 */
using Heist.Desktop.Hosting;
using Heist.Engine.Hosting;
using Heist.Engine.Storage;
using Heist.Game;

namespace Heist.Desktop.Tests;

public class GameLaunchTests
{
    [Fact]
    public void The_game_opens_its_screens_with_show_and_knows_no_scene_option()
    {
        var game = GameLaunch.CommandLine;

        // The comparison covers order as well as names, so moving an option in the list breaks
        // this test.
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_testing_option_makes_a_testing_build_and_the_shipped_table_does_not(bool testing)
    {
        // Declared before the host so that it is disposed after it, once the world has ended.
        using var folder = new SmokeFolder();
        using var host = new HeadlessHost();
        // The data folder is chosen before the player data is initialised, and both come before
        // the gameplay scene loads.
        Data.UseFolder(new DataFolder(folder.Data));
        PlayerDataController.Initialize();
        GameLaunch.Scenes.Register(host.World, new LaunchOptions { Testing = testing });

        host.World.Scenes.Load(GameplayScene.Name);
        host.Step();

        // The flag is static and outlives a case, so running both values shows that it follows the
        // option.
        Assert.Equal(testing, GameController.IsTesting);
    }
}
