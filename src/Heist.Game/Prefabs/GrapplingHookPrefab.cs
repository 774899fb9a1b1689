using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The grappling hook's rope: a unit of rope hanging from the ceiling point (stretched by its y scale),
/// its end point, and the hook piece at the end, a kinematic grabbable object the thief holds on to.
/// </summary>
internal static class GrapplingHookPrefab
{
    public const string Name = "Gameplay/GrapplingHook";

    public static void Register(TemplateRegistry registry) => registry.Register(Name, Build);

    private static GameObject Build()
    {
        var go = new GameObject("Grappling Hook");
        var rope = Parts.Child(go, "Rope", Vector2.Zero);
        Parts.Child(rope, "Strand", new Vector2(0f, -0.5f), Parts.Shape(ShapeKind.Rectangle, new Vector2(0.06f, 1f), NightPalette.Rope, 12));
        var end = Parts.Child(rope, "End", new Vector2(0f, -1f));
        var lamp = Parts.Child(go, "Hook", new Vector2(0f, -1f));
        lamp.Layer = GameLayers.Index(GameLayers.Object);
        lamp.AddComponent(Parts.Sprite("item/GrapplingHook", SortingLayer.Default, 13));
        lamp.Transform.LocalScale = new Vector3(0.6f);
        lamp.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        lamp.AddComponent(new CircleCollider2D { Radius = 0.2f, IsTrigger = true });
        var piece = lamp.AddComponent(new GrabbableObject());
        go.AddComponent(new GrapplingHook { ropeTransform = rope.Transform, lastPointTransform = end.Transform, lampTransform = lamp.Transform, grabbableObject = piece });
        return go;
    }
}
