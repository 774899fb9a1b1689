using System.Numerics;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>
/// Every control of the UI toolkit on one screen, built with the theme's builder: cards in four
/// columns under a title bar, an icon ticker along the bottom, a nested canvas sorted above a later
/// card, and a front canvas on the "UI2" layer drawn by a second camera. The smoke test takes its
/// picture. Canvas units run from the canvas's top left here: 1920 across, 1080 down.
/// </summary>
internal static class UiGalleryScene
{
    public const string Name = "ui-gallery";

    private const float ColumnWidth = 453f;
    private const float Gap = 20f;
    private const float Left = 24f;
    private const float Top = 128f;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var back = UiCamera(scene, "UI Camera", 0f, UiLayers.BackLayer(world), CameraClearFlags.SolidColor);
        var front = UiCamera(scene, "Front UI Camera", 1f, UiLayers.FrontLayer(world), CameraClearFlags.Nothing);
        var kit = new GalleryKit(new UiBuilder());
        kit.Ui.EventSystem();
        var canvas = kit.Ui.Canvas("Gallery", back);
        var frontCanvas = kit.Ui.Canvas("Front", front, front: true);

        Background.Build(kit, canvas);
        TopBar.Build(kit, canvas);
        ButtonsCard.Build(kit, kit.Card(canvas, "Buttons", "icon/play", X(0), Top, ColumnWidth, 330f));
        ChoicesCard.Build(kit, kit.Card(canvas, "Toggles & sliders", "icon/settings", X(0), 478f, ColumnWidth, 300f));
        ProgressCard.Build(kit, kit.Card(canvas, "Progress", "icon/energy", X(0), 798f, ColumnWidth, 190f));
        ListCard.Build(kit, kit.Card(canvas, "Scroll view", "icon/task", X(1), Top, ColumnWidth, 420f));
        LayoutsCard.Build(kit, kit.Card(canvas, "Layout groups", "icon/collection", X(1), 568f, ColumnWidth, 420f));
        LeaderboardCard.Build(kit, kit.Card(canvas, "Recycling list", "icon/leaderboard", X(2), Top, ColumnWidth, 470f));
        CarouselCard.Build(kit, kit.Card(canvas, "Carousel", "icon/home", X(2), 618f, ColumnWidth, 370f));
        InputsCard.Build(kit, kit.Card(canvas, "Input fields", "icon/Loupe", X(3), Top, ColumnWidth, 310f));
        TextCard.Build(kit, kit.Card(canvas, "Rich text", "icon/star", X(3), 458f, ColumnWidth, 270f));
        var layers = kit.Card(canvas, "Masks & layers", "icon/lock", X(3), 748f, ColumnWidth, 240f);
        LayersCard.Build(kit, layers, frontCanvas, new Vector2(X(3) + 20f, 748f + 74f));
        IconTicker.Build(kit, canvas);
    }

    private static float X(int column) => Left + column * (ColumnWidth + Gap);

    private static Camera UiCamera(Scene scene, string name, float depth, int layer, CameraClearFlags clear)
    {
        var camera = scene.Create(name).AddComponent(new Camera
        {
            Depth = depth,
            ClearFlags = clear,
            BackgroundColor = GalleryLooks.Night,
            CullingMask = 1 << layer,
        });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        return camera;
    }
}
