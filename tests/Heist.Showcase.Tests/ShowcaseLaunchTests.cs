/*
 * Checks the showcase's launch setup without starting it: the command line it accepts and the
 * scenes it registers in a headless world.
 */
using Heist.Desktop.Hosting;
using Heist.Engine.Hosting;

namespace Heist.Showcase.Tests;

public class ShowcaseLaunchTests
{
    [Fact]
    public void The_showcase_picks_its_scene_with_scene_and_opens_no_game_screen()
    {
        var showcase = ShowcaseLaunch.CommandLine;

        // The comparison includes order, so moving an option fails it as much as adding one.
        Assert.Equal(["--data-dir", "--testing", "--scene", "--screenshot", "--frames", "--size", "--help"], showcase.Options.Select(o => o.Name));
        Assert.StartsWith("Usage: Heist.Showcase [options]", showcase.Usage);
        Assert.Equal(new LaunchOptions { StartScene = "ui-gallery" }, showcase.Parse(["--scene", "ui-gallery"]).Options);
        // The known --testing passes, so the error names --show, the first unknown option, and not
        // the value after it.
        Assert.Equal("Unknown option \"--show\". Run with --help to see the options.", showcase.Parse(["--testing", "--show", "PopupHome"]).Error);
    }

    [Fact]
    public void Registers_the_demo_first_the_galleries_the_sample_screens_and_the_levels()
    {
        using var host = new HeadlessHost();

        ShowcaseLaunch.Scenes.Register(host.World, new LaunchOptions());

        Assert.Equal("engine-demo", ShowcaseLaunch.Scenes.First);
        // The name doubles as the failure message, showing which scene is missing; further
        // registered scenes do not fail the test.
        Assert.All(
            new[] { "engine-demo", "ui-gallery", "screens-gallery", "win-screen", "lose-screen", "reward-screen", "reward-bag", "level-0", "level-1" },
            name => Assert.True(host.World.Scenes.IsRegistered(name), name));
    }
}
