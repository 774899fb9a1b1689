using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Engine.UI;
using Heist.Game;

namespace Heist.Showcase.Screens;

/// <summary>
/// The screens framework at work: the backdrop, the top bar with its counters, and a sample offer
/// screen whose Play button is spotlighted over the dark input blocker with the frame and the hand.
/// </summary>
internal static class ScreensGalleryScene
{
    public const string Name = "screens-gallery";

    public static void Build(Scene scene)
    {
        // The counters show the record: the one in the data folder, or a new one (nothing is written).
        Data.LoadData();
        var camera = scene.Create("Camera").AddComponent(new Camera { BackgroundColor = PopupBackgroundLayout.Night, CullingMask = 0 });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var templates = new TemplateRegistry();
        ScreenTemplates.Register(templates);
        templates.Register(nameof(SampleOfferPopup), SampleOfferPopup.Build);
        var config = new PopupConfig { popups = [nameof(PopupBackground), nameof(SampleOfferPopup), nameof(PopupUI)] };
        scene.Add(PopupControllerLayout.Build(templates, config));
        scene.Create("Director").AddComponent<ScreensGalleryDirector>();
    }
}

/// <summary>Opens the sample screens once the popup controller has made them, and points the tutorial spotlight at Play.</summary>
internal sealed class ScreensGalleryDirector : Component
{
    protected override void Start()
    {
        var controller = PopupController.Instance!;
        controller.Show<PopupBackground>(PopupAnimation.None);
        controller.Show<PopupUI>(PopupAnimation.None);
        controller.Show<SampleOfferPopup>(PopupAnimation.ScaleFade);
        FillCounters();
        var offer = controller.Get<SampleOfferPopup>()!;
        var play = offer.Play!;
        controller.SpawnNotifyText(SampleOfferPopup.LockedNotice, offer.Locked!.Transform.Position);
        controller.SetBlockUIState(true, BlockType.Black, false, 0.6f, () =>
        {
            controller.BringToFront(play.GameObject);
            controller.SetTargetUI(true, TargetUIType.FrameAndHand, play, 0f);
        });
    }

    /// <summary>Quick gains that leave the player's record alone.</summary>
    private static void FillCounters()
    {
        var gold = ResourceHandler.Instance!;
        gold.delay = 0;
        gold.durationNear = 0.05f;
        gold.durationTarget = 0.05f;
        gold.IncreaseGold(1250);
        gold.IncreaseDiamond(36);
        var energy = EnergyHandler.Instance!;
        energy.delay = 0;
        energy.IncreaseEnergyWithoutGenerate(28);
    }
}

/// <summary>A sample offer: a titled panel with a bought-out item, a locked one and the Play button.</summary>
internal sealed class SampleOfferPopup : Popup
{
    public static readonly NoticeText LockedNotice = new(PopupHome.UnlockLevelTerm, "3");

    public RectTransform? Play;
    public RectTransform? Locked;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new SampleOfferPopup());
        var panel = ui.Panel(popup, name: "Container").Sized(980f, 620f).At(0f, -40f);
        popup.container = panel.RectTransform;
        var ribbon = ui.Image(panel, "ribbon", name: "Ribbon").Anchor(AnchorPreset.Top).Sized(620f, 130f).At(0f, 40f);
        ribbon.Type = ImageType.Sliced;
        ui.Label(ribbon, "Night Market", ui.Theme.FontSizes.Title).Fill(0f, 8f, 0f, 30f);
        ui.Label(panel, "Tonight's loot is waiting. Grab your gear and hit the road!", ui.Theme.FontSizes.Body).Anchor(AnchorPreset.Top).Sized(820f, 120f).At(0f, -120f);
        var buy = Button(ui, panel, "Buy  <sprite name=gold>500", "button/blue", -300f);
        buy.enablePressContent = "Bought!";
        var locked = Button(ui, panel, "Locked", "button/green", 0f).GreyWhenDisabled();
        locked.disablePressContent = LockedNotice;
        locked.interactable = false;
        popup.Locked = (RectTransform)locked.Transform;
        var go = Button(ui, panel, "Play", "button/yellow", 300f);
        popup.Play = (RectTransform)go.Transform;
        return popup.GameObject;
    }

    private static CustomButton Button(UiBuilder ui, Component panel, string text, string sprite, float x)
        => ScreenKit.TextButton(ui, panel, text, sprite, 260f, 110f, null, text).Anchor(AnchorPreset.Bottom).At(x, 60f);
}
