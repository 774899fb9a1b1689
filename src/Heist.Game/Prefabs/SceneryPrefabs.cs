using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The scenery templates a level places: solid blocks on the "Ground" layer (floors, walls, ceilings)
/// drawn as a tiled picture or a flat shape, pictures, tiled pictures and shapes for decoration,
/// hanging lamps for the rooms, and the night sky that rides the camera.
/// </summary>
internal static class SceneryPrefabs
{
    public const string Solid = "Scenery/Solid";
    public const string SolidShape = "Scenery/SolidShape";
    public const string Picture = "Scenery/Sprite";
    public const string Tiled = "Scenery/Tiled";
    public const string Shape = "Scenery/Shape";
    public const string Lamp = "Scenery/Lamp";
    public const string Sky = "Scenery/Sky";

    public static void Register(TemplateRegistry registry)
    {
        registry.Register(Solid, () => Block(new SpriteRenderer { Sprite = Parts.Sprites.Get("country/floorPlanks"), DrawMode = SpriteDrawMode.Tiled }));
        registry.Register(SolidShape, () => Block(Parts.Shape(ShapeKind.Rectangle, Vector2.One, Color.White, 0)));
        registry.Register(Picture, () => Holder("Picture", new SpriteRenderer()));
        registry.Register(Tiled, () => Holder("Tiled", new SpriteRenderer { DrawMode = SpriteDrawMode.Tiled }));
        registry.Register(Shape, () => Holder("Shape", Parts.Shape(ShapeKind.Rectangle, Vector2.One, Color.White, 0)));
        registry.Register(Lamp, BuildLamp);
        registry.Register(Sky, NightSky.Build);
    }

    /// <summary>A solid, unmoving block on the "Ground" layer; the placement's size fills both the picture and the box.</summary>
    private static GameObject Block(Renderer renderer)
    {
        var go = Holder("Block", renderer);
        go.Layer = GameLayers.Index(GameLayers.Ground);
        go.AddComponent(new BoxCollider2D { Friction = 0.5f });
        return go;
    }

    private static GameObject Holder(string name, Component component)
    {
        var go = new GameObject(name);
        go.AddComponent(component);
        return go;
    }

    /// <summary>A lamp hanging from the ceiling point: shade, bulb light and cone in the room's light map, and a halo that shows at any hour.</summary>
    private static GameObject BuildLamp()
    {
        var lamp = Holder("Lamp", Parts.Sprite("prop/ceilingLamp", SortingLayer.Default, -3));
        var bulb = new Vector2(0f, -1.05f);
        Parts.Child(lamp, "Bulb", bulb, new Light2D { Color = NightPalette.LampLight, Radius = 3.4f, Falloff = 0.85f, Intensity = 0.95f });
        Parts.Child(lamp, "Cone", bulb, new Light2D { Shape = LightShape.Sprite, Sprite = Parts.Sprites.Get("light/cone"), Color = NightPalette.LampLight, Intensity = 0.5f });
        for (var i = 1; i <= 4; i++)
        {
            Parts.Child(lamp, "Halo", bulb, Parts.Shape(ShapeKind.Circle, new Vector2(0.4f + 0.6f * i), NightPalette.LampLight.WithAlpha(0.1f), 2, layer: SortingLayer.Glow));
        }

        var cone = Parts.Child(lamp, "Glow Cone", bulb, new SpriteRenderer { Sprite = Parts.Sprites.Get("light/cone"), Color = NightPalette.LampLight.WithAlpha(0.3f), SortingLayer = SortingLayer.Glow, SortingOrder = 1 });
        cone.Transform.LocalScale = new Vector3(1.4f, 1.05f, 1f);
        return lamp;
    }
}
