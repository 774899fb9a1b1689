using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Engine.Tweening;
using Heist.Game;

namespace Heist.Showcase.Screens;

/// <summary>
/// The win, lose and reward screens over the night backdrop with a sample reward: 75 gold, two blue
/// clocks and a loupe (the reward screen adds diamonds and a car). The reward-bag scene is the reward
/// screen taken away once it is shown, as a tap does, while its items fly into the top bar's bag as if
/// paid. Nothing is written to the record.
/// </summary>
internal static class ResultScreensScene
{
    public const string Win = "win-screen";
    public const string Lose = "lose-screen";
    public const string Reward = "reward-screen";
    public const string RewardBag = "reward-bag";

    public static void Register(World world)
    {
        world.Scenes.Register(Win, scene => Build(scene, ResultScreen.Win));
        world.Scenes.Register(Lose, scene => Build(scene, ResultScreen.Lose));
        world.Scenes.Register(Reward, scene => Build(scene, ResultScreen.Reward));
        world.Scenes.Register(RewardBag, scene => Build(scene, ResultScreen.RewardBag));
    }

    private static void Build(Scene scene, ResultScreen screen)
    {
        var camera = scene.Create("Camera").AddComponent(new Camera { BackgroundColor = PopupBackgroundLayout.Night, CullingMask = 0 });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var templates = new TemplateRegistry();
        ScreenTemplates.Register(templates);
        var config = new PopupConfig { popups = [nameof(PopupBackground), nameof(PopupWin), nameof(PopupLose), nameof(PopupUI), nameof(PopupReward)] };
        scene.Add(PopupControllerLayout.Build(templates, config));
        scene.Create("Director").AddComponent(new ResultScreensDirector { Screen = screen });
    }
}

internal enum ResultScreen
{
    Win,
    Lose,
    Reward,
    RewardBag,
}

/// <summary>Fills the chosen screen with the sample reward once the popup controller has made it.</summary>
internal sealed class ResultScreensDirector : Component
{
    /// <summary>The reward screen's fade in, after which it is tapped away and the bag swallows the items.</summary>
    private const float ShownSeconds = 0.6f;

    public ResultScreen Screen;

    protected override void Start()
    {
        var controller = PopupController.Instance!;
        controller.Show<PopupBackground>(PopupAnimation.None);
        var reward = new GameReward { goldValue = 75 };
        reward.AddSpecialItemReward(SpecialItemType.BlueClock);
        reward.AddSpecialItemReward(SpecialItemType.BlueClock);
        reward.AddSpecialItemReward(SpecialItemType.Loupe);
        switch (Screen)
        {
            case ResultScreen.Win:
                controller.Get<PopupWin>()!.SetupReward(reward);
                controller.Show<PopupWin>(PopupAnimation.ScaleFade);
                break;
            case ResultScreen.Lose:
                controller.Get<PopupLose>()!.SetupReward(reward);
                controller.Show<PopupLose>(PopupAnimation.None);
                break;
            default:
                reward.diamondValue = 12;
                reward.carData!.Add(new CarData(CarType.Jeep));
                controller.Show<PopupUI>(PopupAnimation.None);
                var rewardScreen = controller.Get<PopupReward>()!;
                rewardScreen.Setup(reward);
                controller.Show<PopupReward>(PopupAnimation.FadeOnly);
                if (Screen == ResultScreen.RewardBag)
                {
                    Tween.DelayedCall(ShownSeconds, () => TapAway(controller, reward, rewardScreen.Transform.Position)).SetTarget(this);
                }

                break;
        }
    }

    private static void TapAway(PopupController controller, GameReward reward, Vector3 from)
    {
        controller.Hide<PopupReward>(PopupAnimation.FadeOnly);
        foreach (var item in reward.specialItemData ?? [])
        {
            for (var i = 0; i < RewardPayment.FlyingIcons(item.number); i++)
            {
                Observer.OnAddSpecialItemToInventory.Raise(item.type, from);
            }
        }
    }
}
