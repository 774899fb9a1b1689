using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Game.Tests.Screens;

/// <summary>
/// A world with the screens' rig whose popup list holds the play, pause, result and reward screens,
/// after the first frame (the screens exist, hidden). The time scale is put back at the end.
/// </summary>
public abstract class InGameScreensTest : GameTest
{
    protected InGameScreensTest()
    {
        OnDispose(() => Time.TimeScale = 1f);
        ScreenTemplates.Register(Templates);
        Rig = PopupControllerLayout.Build(Templates, new PopupConfig
        {
            popups = [nameof(PopupBackground), nameof(PopupInGame), nameof(PopupAddSlot), nameof(PopupPause), nameof(PopupWin), nameof(PopupLose), nameof(PopupWarningReplay), nameof(PopupReward)],
            popupDebugConsole = "Console",
        });
        World.Scenes.ActiveScene.Add(Rig);
        Controller = Rig.GetComponent<PopupController>()!;
        Host.Step();
    }

    protected TemplateRegistry Templates { get; } = new();

    protected GameObject Rig { get; }

    protected PopupController Controller { get; }

    protected static SpecialItemConfig Items => ConfigLibrary.Current.SpecialItems;

    protected void Step(int frames = 1) => Host.Step(frames);
}
