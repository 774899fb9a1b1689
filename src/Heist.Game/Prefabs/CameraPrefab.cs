using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The level's camera rig: the rig that follows, the orthographic camera it carries, and the red and
/// blue siren glows at the top of the view that the arrest's ending flashes.
/// </summary>
internal static class CameraPrefab
{
    public const string Name = "Gameplay/CameraGameplay";
    public static readonly Color NightSky = Color.FromHex("#141A33");
    private static readonly Color s_sirenRed = Color.FromHex("#FF3B3B");
    private static readonly Color s_sirenBlue = Color.FromHex("#3B7BFF");

    public static void Register(TemplateRegistry registry) => registry.Register(Name, Build);

    private static GameObject Build()
    {
        var rig = new GameObject("Camera Rig");
        var camera = Parts.Child(rig, "Main Camera", Vector2.Zero, new Camera
        {
            BackgroundColor = NightSky,
            CullingMask = ~(1 << GameLayers.Index("UI")),
        });
        rig.AddComponent(new CameraGameplay { mainCamera = camera, offset = new Vector3(0f, 2.6f, -10f) });
        AddSiren(rig, "Siren Red", new Vector2(-7f, 4.6f), s_sirenRed);
        AddSiren(rig, "Siren Blue", new Vector2(7f, 4.6f), s_sirenBlue);
        return rig;
    }

    private static void AddSiren(GameObject rig, string name, Vector2 at, Color color)
    {
        var siren = Parts.Child(rig, name, at);
        for (var i = 1; i <= 4; i++)
        {
            Parts.Child(siren, "Glow", Vector2.Zero, Parts.Shape(ShapeKind.Circle, new Vector2(2.2f * i), color.WithAlpha(0.12f), 40, layer: SortingLayer.Glow));
        }

        siren.SetActive(false);
    }
}
