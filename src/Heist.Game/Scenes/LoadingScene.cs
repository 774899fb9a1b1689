using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The first scene: the night backdrop with the game's name, the getaway van and the loading bar, the
/// notification controller that lives on, and the loading controller that brings in the gameplay scene.
/// When content the game cannot start without is broken, the scene is the broken-content screen instead.
/// </summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    /// <summary>Builds the scene with the bar filling over <paramref name="seconds"/>.</summary>
    public static Action<Scene> Builder(float seconds) => scene => Build(scene, seconds);

    private static void Build(Scene scene, float seconds)
    {
        var world = scene.World;
        if (ContentCheck.Problems(world) is { Count: > 0 } problems)
        {
            BrokenContentScreen.Build(scene, problems);
            return;
        }

        var back = UiLayers.BackLayer(world);
        var camera = scene.Create("Camera").AddComponent(new Camera { BackgroundColor = PopupBackgroundLayout.Night, CullingMask = 1 << back });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var root = new GameObject("Canvas", new RectTransform()) { Layer = back };
        root.AddComponent(new CanvasScaler());
        var canvas = root.AddComponent(new Canvas { WorldCamera = camera });
        scene.Add(root);

        var ui = new UiBuilder();
        var theme = ui.Theme;
        ui.Image(canvas, "area/Country", name: "Backdrop").Fill().Color = Color.White.WithAlpha(0.55f);
        ui.Label(canvas, "HEIST", 150f, theme.Colors.Accent, name: "Title").Sized(1200f, 200f).At(0f, 250f).StyleName = theme.TitleStyle;
        ui.Image(canvas, "car/Van", name: "Van").Sized(520f, 260f).At(0f, -20f).PreserveAspect = true;
        var track = ui.Image(canvas, theme.Sprites.ProgressBackground, name: "Bar").Sized(1000f, 56f).At(0f, -300f);
        track.Type = ImageType.Sliced;
        var fill = ui.Image(track, theme.Sprites.ProgressFill, name: "Fill").Fill(6f, 6f, 6f, 6f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var label = ui.Label(canvas, string.Empty, theme.FontSizes.Body, name: "Percent").Sized(800f, 60f).At(0f, -380f);
        scene.Create(nameof(LoadingController)).AddComponent(new LoadingController
        {
            timeLoading = seconds,
            progressBar = fill,
            loadingText = label,
            loadingTerm = "Loading... {value}%",
            localizer = GameText.For(world),
        });
        PlatformControllers.AddLoading(scene);
    }
}
