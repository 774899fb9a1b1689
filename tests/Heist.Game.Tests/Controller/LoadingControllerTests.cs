/*
 * Checks the loading screen's progress bar and its switch to the gameplay scene. The constructor
 * registers both scenes and loads the loading one, whose controller runs for one second; the tests
 * then step frames and read the bar, the label and the active scene.
 */
using Heist.Engine.UI;

namespace Heist.Game.Tests;

public class LoadingControllerTests : GameTest
{
    /// <summary>
    /// Both are assigned while the loading scene is built, so they are usable only after the `Load`
    /// call.
    /// </summary>
    private Image _bar = null!;
    private Label _label = null!;

    public LoadingControllerTests()
    {
        World.Scenes.Register(LoadingController.GameplaySceneName, scene => scene.Create("gameplay"));
        World.Scenes.Register("LoadingScene", scene =>
        {
            var ui = new UiBuilder();
            var canvas = ui.Canvas("Loading");
            _bar = ui.ProgressBar(canvas, 0.5f);
            _label = ui.Label(canvas, string.Empty);
            scene.Create("loading").AddComponent(new LoadingController { timeLoading = 1f, progressBar = _bar, loadingText = _label });
        });
        World.Scenes.Load("LoadingScene");
    }

    [Fact]
    public void The_bar_fills_with_an_out_quad_ease_and_the_label_shows_the_whole_percentage_while_the_scene_waits()
    {
        Host.Step();
        var first = _bar.FillAmount;
        Host.Step(29);

        Assert.InRange(first, 0.02f, 0.05f);
        // Thirty frames are half of the second, and the ease gives 1 - (1 - 0.5)² = 0.75, where a
        // linear bar would show 0.5.
        Assert.InRange(_bar.FillAmount, 0.74f, 0.76f);
        Assert.Equal($"{(int)(_bar.FillAmount * 100f)}%", _label.Text);
        Assert.Equal("LoadingScene", World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_gameplay_scene_activates_once_the_bar_is_full()
    {
        // Stops just short of the full second to show that the switch waits for the bar.
        Host.StepSeconds(0.95f);
        var waiting = World.Scenes.ActiveScene.Name;

        Host.StepSeconds(0.1f);

        Assert.Equal("LoadingScene", waiting);
        Assert.Equal((1f, "100%"), (_bar.FillAmount, _label.Text));
        Assert.Equal(LoadingController.GameplaySceneName, World.Scenes.ActiveScene.Name);
        Assert.Empty(Problems);
    }
}
