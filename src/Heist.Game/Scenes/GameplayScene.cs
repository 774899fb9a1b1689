using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;

namespace Heist.Game;

/// <summary>
/// The gameplay scene: every long-lived controller of the record, the economy and the platform, the
/// level play controllers, the screens' rig and the game flow's screens. The game manager routes the
/// player on its first frame, after the popup controller has made the screens.
/// </summary>
public static class GameplayScene
{
    public const string Name = LoadingController.GameplaySceneName;

    /// <param name="testing">A testing build, whatever the game table says.</param>
    public static void Build(Scene scene, bool testing)
    {
        var camera = scene.Create("Backdrop Camera").AddComponent(new Camera { BackgroundColor = PopupBackgroundLayout.Night, CullingMask = 0, Depth = -10f });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        Add(scene, new PlayerDataController());
        Add(scene, new GameController { testingBuild = testing });
        Add(scene, new EnergyController());
        Add(scene, new TaskController());
        Add(scene, new LuckyController());
        Add(scene, new ShopController());
        Add(scene, new FeatureController());
        Add(scene, new CollectionController());
        Add(scene, new DailyRewardController());
        Add(scene, new ItemController());
        PlatformControllers.AddGameplay(scene);
        GameplayControllers.Add(scene);
        scene.Add(PopupControllerLayout.Build());
        Add(scene, new GameFlowScreens());
    }

    private static void Add<T>(Scene scene, T component) where T : Component => scene.Create(typeof(T).Name).AddComponent(component);
}
