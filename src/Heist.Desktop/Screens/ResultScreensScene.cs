/*
 * Registers three named scenes that differ only in the ResultScreen value handed to a shared build
 * step. That step creates a camera, the popup controller with its list of popups, and a director
 * carrying the value. The director does the rest in Start: it shows the backdrop, assembles a
 * reward in memory, then fills and shows the popup the value selects.
 */
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Game;

namespace Heist.Desktop.Screens;

/// <summary>
/// The win, lose and reward screens over the night backdrop with a sample reward: 75 gold, two blue
/// clocks and a loupe (the reward screen adds diamonds and a car). Nothing is written to the record.
/// </summary>
internal static class ResultScreensScene
{
    public const string Win = "win-screen";
    public const string Lose = "lose-screen";
    public const string Reward = "reward-screen";

    public static void Register(World world)
    {
        world.Scenes.Register(Win, scene => Build(scene, ResultScreen.Win));
        world.Scenes.Register(Lose, scene => Build(scene, ResultScreen.Lose));
        world.Scenes.Register(Reward, scene => Build(scene, ResultScreen.Reward));
    }

    private static void Build(Scene scene, ResultScreen screen)
    {
        // With a culling mask of 0 the camera shows no layer, so it supplies just the background
        // colour.
        var camera = scene.Create("Camera").AddComponent(new Camera { BackgroundColor = PopupBackgroundLayout.Night, CullingMask = 0 });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var templates = new TemplateRegistry();
        ScreenTemplates.Register(templates);
        var config = new PopupConfig { popups = [nameof(PopupBackground), nameof(PopupWin), nameof(PopupLose), nameof(PopupReward), nameof(PopupUI)] };
        scene.Add(PopupControllerLayout.Build(templates, config));
        // The initializer sets the screen before the component is attached, so Start reads the
        // chosen value; left out, it would be Win, the enum's zero value.
        scene.Create("Director").AddComponent(new ResultScreensDirector { screen = screen });
    }
}

internal enum ResultScreen
{
    Win,
    Lose,
    Reward,
}

/// <summary>Fills the chosen screen with the sample reward once the popup controller has made it.</summary>
internal sealed class ResultScreensDirector : Component
{
    public ResultScreen screen;

    protected internal override void Start()
    {
        // Instance is used without a null check, so a controller must exist by now; Build adds it
        // before the director.
        var controller = PopupController.Instance!;
        controller.Show<PopupBackground>(PopupAnimation.None);
        var reward = new GameReward { goldValue = 75 };
        reward.AddSpecialItemReward(SpecialItemType.BlueClock);
        reward.AddSpecialItemReward(SpecialItemType.BlueClock);
        reward.AddSpecialItemReward(SpecialItemType.Loupe);
        switch (screen)
        {
            case ResultScreen.Win:
                controller.Get<PopupWin>()!.SetupReward(reward);
                controller.Show<PopupWin>(PopupAnimation.ScaleFade);
                break;
            case ResultScreen.Lose:
                controller.Get<PopupLose>()!.SetupReward(reward);
                controller.Show<PopupLose>(PopupAnimation.None);
                break;
            // Takes Reward and any value other than Win or Lose. The extras go into the same
            // reward before Setup receives it.
            default:
                reward.diamondValue = 12;
                reward.carData!.Add(new CarData(CarType.Jeep));
                controller.Show<PopupUI>(PopupAnimation.None);
                controller.Get<PopupReward>()!.Setup(reward);
                controller.Show<PopupReward>(PopupAnimation.FadeOnly);
                break;
        }
    }
}
