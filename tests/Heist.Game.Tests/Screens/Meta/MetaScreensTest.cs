using Heist.Engine.Core;

namespace Heist.Game.Tests.Screens.Meta;

/// <summary>
/// A world with the controllers behind the meta screens and the screens' rig (home, world, claw machine,
/// odds, tasks, collection, daily reward, top bar and reward screen), after the first frame, for a
/// returning player on the first area's map 1.
/// </summary>
public abstract class MetaScreensTest : GameTest
{
    protected MetaScreensTest()
    {
        Record.IsFirstPlaying = false;
        Record.CurrentMapIndex = 1;
        OnDispose(static () =>
        {
            WorldController.CurrentSelectedAreaIndex = 0;
            WorldController.CurrentSelectedMapIndex = 0;
        });
        Spawn(new WorldController());
        Tasks = Spawn(new TaskController { taskConfig = TaskTable });
        Spawn(new DailyRewardController());
        Spawn(new CollectionController());
        Spawn(new PlayerDataController());
        ScreenTemplates.Register(Templates);
        var rig = PopupControllerLayout.Build(Templates, new PopupConfig
        {
            popups = [nameof(PopupBackground), nameof(PopupHome), nameof(PopupWorld), nameof(PopupLucky), nameof(PopupGachaInfo), nameof(PopupTask), nameof(PopupCollection), nameof(PopupDailyReward), nameof(PopupUI), nameof(PopupReward)],
            popupDebugConsole = "Console",
        });
        World.Scenes.ActiveScene.Add(rig);
        Controller = rig.GetComponent<PopupController>()!;
        Host.Step();
    }

    protected static PlayerData Record => Data.PlayerData;

    /// <summary>The table the task controller and the tasks screen read; the tests fill the record's lists themselves.</summary>
    protected TaskConfig TaskTable { get; } = new() { dailyTaskRewardValue = 200, missionTaskRewardValue = 30 };

    protected TaskController Tasks { get; }

    protected TemplateRegistry Templates { get; } = new();

    protected PopupController Controller { get; }

    protected PopupReward Reward => Controller.Get<PopupReward>()!;

    protected T Screen<T>() where T : Popup => Controller.Get<T>()!;

    protected T Open<T>() where T : Popup
    {
        var screen = Screen<T>();
        screen.Show(PopupAnimation.None);
        Host.Step();
        return screen;
    }

    /// <summary>Taps the reward screen, which pays the pending reward.</summary>
    protected void TakeReward()
    {
        Reward.OnClickTapToContinue();
        Host.StepSeconds(1f);
    }
}
