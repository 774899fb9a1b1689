using System.Numerics;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;

namespace Heist.Showcase.Demo;

/// <summary>
/// A quiet street at night, drawn with everything the engine draws: shapes, atlas sprites (tiled,
/// sliced, flashing, grey and swaying), a skeletal thief walking mid-stride, rich world text with
/// an inline sprite, particles, a frame sequence, a lit room in the lighting's darkness, and an
/// interface drawn by a second camera on top.
/// </summary>
internal static class EngineDemoScene
{
    public const string Name = "engine-demo";

    public static void Build(Scene scene)
    {
        var sprites = SpriteLibrary.For(scene.World);
        var uiLayer = scene.World.Layers.NameToLayer("UI");
        var camera = scene.Create("Camera").AddComponent(new Camera { BackgroundColor = DemoPalette.Sky, CullingMask = ~(1 << uiLayer) });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);

        DemoLighting.Build(scene, camera);
        NightStreet.Build(scene, sprites);
        LitRoom.Build(scene, sprites);
        Getaway.Build(scene, sprites);
        ThiefFigure.Build(scene);
        Hud.Build(scene, sprites);
    }
}
