using Heist.Engine.Core;
using Heist.Game.Tests.Services;

namespace Heist.Game.Tests.Screens.Account;

/// <summary>
/// The settings, language, leaderboard and backup screens in the screens' rig, over the local services
/// with the online controller started (signed out) and the first frames run. Notices raised are kept in
/// <see cref="Notices"/>.
/// </summary>
public abstract class AccountScreensTest : ServicesGameTest
{
    protected AccountScreensTest()
    {
        ScreenTemplates.Register(Templates);
        var rig = PopupControllerLayout.Build(Templates, new PopupConfig
        {
            popups = [nameof(PopupBackground), nameof(PopupSetting), nameof(PopupLanguage), nameof(PopupRank), nameof(PopupBackupData), nameof(PopupWarningSaveData), nameof(PopupWarningLoadData), nameof(PopupUI)],
            popupDebugConsole = "Console",
        });
        World.Scenes.ActiveScene.Add(rig);
        Controller = rig.GetComponent<PopupController>()!;
        Online = Spawn(new ServicesController { serviceConfig = new ServiceConfig() });
        Action<NoticeText, System.Numerics.Vector3> notice = (text, _) => Notices.Add(text.Term);
        Observer.Notify += notice;
        OnDispose(() => Observer.Notify -= notice);
        Host.Step(4);
    }

    protected TemplateRegistry Templates { get; } = new();

    protected PopupController Controller { get; }

    protected ServicesController Online { get; }

    protected List<string> Notices { get; } = new();

    protected bool BlockerIsOn => Controller.blockUI!.GameObject.ActiveSelf;

    protected T Screen<T>() where T : Popup => Controller.Get<T>()!;

    /// <summary>Shows the screen and runs its opening to the end.</summary>
    protected T Open<T>() where T : Popup
    {
        Controller.Show<T>(PopupAnimation.None);
        Host.Step(6);
        return Screen<T>();
    }

    protected void SignIn()
    {
        Online.SignInWithGoogle();
        Assert.True(Host.StepUntil(() => Installed.Backend.Authentication.IsSignedIn, 30));
    }

    /// <summary>Counts the raisings of a hub event while the test runs.</summary>
    protected Func<int> Count(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        var count = 0;
        Action handler = () => count++;
        subscribe(handler);
        OnDispose(() => unsubscribe(handler));
        return () => count;
    }
}
