using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

/// <summary>
/// A world with the screens' rig on a 1920x1080 screen (a canvas unit is a pixel, the centre is (0, 0)),
/// whose popup list holds the framework's screens and two recording test screens. The first frame has
/// run, so the screens exist (and ran their first enable, at creation); the journal starts empty.
/// Without shops, the popup list leaves out the three small shops.
/// </summary>
public abstract class ScreensTest : GameTest
{
    protected const string Console = "Console";

    protected ScreensTest(bool testingBuild = false, bool withShops = true)
    {
        SetTestingBuild(testingBuild);
        OnDispose(() => SetTestingBuild(false));

        ScreenTemplates.Register(Templates);
        Templates.Register(Console, () => RecordingPopup.Build(new ConsolePopup { Journal = Journal }));
        Templates.Register(nameof(SamplePopup), () => RecordingPopup.Build(new SamplePopup { Journal = Journal }));
        Templates.Register(nameof(OtherPopup), () => RecordingPopup.Build(new OtherPopup { Journal = Journal }));
        if (!withShops)
        {
            Config.popups.RemoveAll(static name => name is nameof(PopupEnergy) or nameof(PopupGoldShop) or nameof(PopupDiamondShop));
        }

        Rig = PopupControllerLayout.Build(Templates, Config);
        World.Scenes.ActiveScene.Add(Rig);
        Controller = Rig.GetComponent<PopupController>()!;
        Host.Step();
        Journal.Clear();
    }

    protected TemplateRegistry Templates { get; } = new();

    protected PopupConfig Config { get; } = new()
    {
        popups = [nameof(PopupBackground), nameof(SamplePopup), nameof(OtherPopup), nameof(PopupEnergy), nameof(PopupGoldShop), nameof(PopupDiamondShop), nameof(PopupUI)],
        popupDebugConsole = Console,
    };

    protected GameObject Rig { get; }

    protected PopupController Controller { get; }

    /// <summary>What the recording screens did, in order: "SamplePopup BeforeShow" and so on.</summary>
    protected List<string> Journal { get; } = new();

    protected SamplePopup Sample => Controller.Get<SamplePopup>()!;

    protected OtherPopup Other => Controller.Get<OtherPopup>()!;

    protected BlockUI Blocker => Controller.blockUI!;

    /// <summary>The screen point of a canvas position.</summary>
    protected static Vector2 Screen(float x, float y) => new(960f + x, 540f - y);

    protected static Vector2 ScreenOf(RectTransform rect) => rect.LocalToScreenPoint(rect.GameObject.GetComponentInParent<Canvas>()!.View);

    /// <summary>The testing flag is static: each test sets it, and puts it back.</summary>
    private void SetTestingBuild(bool testing)
    {
        var game = Spawn(new GameController { gameConfig = new GameConfig { isTesting = testing } });
        World.Destroy(game.GameObject);
    }

    protected void Step(int frames = 1) => Host.Step(frames);

    protected void Tap(Vector2 at)
    {
        World.Input.PointerDown(at);
        Step();
        World.Input.PointerUp(at);
        Step();
    }
}

/// <summary>A screen that writes its hooks into a journal; its container is a 600 x 400 panel.</summary>
public abstract class RecordingPopup : Popup
{
    public List<string> Journal { get; set; } = new();

    public static GameObject Build(RecordingPopup popup)
    {
        var ui = new UiBuilder();
        PopupFrame.Create(popup, popup.GetType().Name);
        popup.container = ui.Panel(popup, name: "Container").Sized(600f, 400f).RectTransform;
        return popup.GameObject;
    }

    public override void OnInstantiate() => Write(nameof(OnInstantiate));

    public override void BeforeShow()
    {
        base.BeforeShow();
        Write(nameof(BeforeShow));
    }

    public override void AfterShown()
    {
        base.AfterShown();
        Write(nameof(AfterShown));
    }

    public override void BeforeHide()
    {
        base.BeforeHide();
        Write(nameof(BeforeHide));
    }

    public override void AfterHidden()
    {
        base.AfterHidden();
        Write(nameof(AfterHidden));
    }

    private void Write(string step) => Journal.Add($"{GetType().Name} {step}");
}

public sealed class SamplePopup : RecordingPopup;

public sealed class OtherPopup : RecordingPopup;

public sealed class ConsolePopup : RecordingPopup;
