using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// What the first scene shows in place of the loading bar when the game's content is broken: a plain
/// screen that names every broken file. Nothing of the game comes up behind it, so no save is written
/// over the player's; each problem is also logged.
/// </summary>
public static class BrokenContentScreen
{
    public const string Title = "The game cannot start";
    public const string Advice = "Your progress is kept. Repair or reinstall the game's files, then start it again.";

    public static void Build(Scene scene, IReadOnlyList<string> problems)
    {
        foreach (var problem in problems)
        {
            Log.Error($"{Title}: {problem}");
        }

        var camera = scene.Create("Camera").AddComponent(new Camera { BackgroundColor = PopupBackgroundLayout.Night, CullingMask = 1 << UiLayers.BackLayer(scene.World) });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var root = new GameObject(nameof(BrokenContentScreen), new RectTransform()) { Layer = UiLayers.BackLayer(scene.World) };
        root.AddComponent(new CanvasScaler());
        var canvas = root.AddComponent(new Canvas { WorldCamera = camera });
        scene.Add(root);

        var ui = new UiBuilder();
        var theme = ui.Theme;
        ui.Label(canvas, Title, theme.FontSizes.Title, theme.Colors.Accent, name: "Title").Sized(1600f, 120f).At(0f, 330f);
        var list = ui.Label(canvas, string.Join("\n", problems), theme.FontSizes.Body, theme.Colors.Text, Alignment.UpperLeft, name: "Problems").Sized(1600f, 520f).At(0f, 0f);
        list.RichText = false;
        ui.Label(canvas, Advice, theme.FontSizes.Body, theme.Colors.TextMuted, name: "Advice").Sized(1600f, 100f).At(0f, -360f);
    }
}
