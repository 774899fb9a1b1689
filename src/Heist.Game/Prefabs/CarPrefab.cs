using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The getaway car, parked facing left with its open back to the right: a spot that plays its clips,
/// and the car under it with its body and wheels (dressed as the equipped car at its first frame), the
/// loading trigger, the cab roof the thief stands on, the floor box, the throw-back point, the load
/// label and the exhaust of the getaway.
/// </summary>
internal static class CarPrefab
{
    public const string Name = "Gameplay/Car";
    public const string CarChild = "Car";
    public const string ExhaustChild = "Exhaust";
    public const string MovingOut = "movingOut";
    public const string Shake = "shake";

    public static void Register(TemplateRegistry registry) => registry.Register(Name, () => Build(registry));

    private static GameObject Build(TemplateRegistry registry)
    {
        var spot = new GameObject("Car Spot");
        var clips = spot.AddComponent(new ClipPlayer());
        var go = Parts.Child(spot, CarChild, Vector2.Zero);
        go.Layer = GameLayers.Index(GameLayers.Car);
        go.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(3.6f, 1.5f), Offset = new Vector2(0.2f, 0.95f) });
        var movingOut = MovingOutClip();
        var shake = ShakeClip();
        clips.Add(movingOut).Add(shake);
        var car = go.AddComponent(new Car
        {
            clipPlayer = clips,
            movingOutAnim = movingOut,
            shakeAnim = shake,
            moneyArchiveNotify = registry.Get(NoticePrefabs.Money),
            specialItemArchiveNotify = registry.Get(NoticePrefabs.SpecialItem),
        });

        car.backSr = Parts.Child(go, "Back", Vector2.Zero, Body(SortingLayer.Default, -6));
        car.backWheel1Sr = Parts.Child(go, "Back Wheel 1", Vector2.Zero, Wheel(SortingLayer.Default, -7));
        car.backWheel2Sr = Parts.Child(go, "Back Wheel 2", Vector2.Zero, Wheel(SortingLayer.Default, -7));
        // Over the ground (order 2) and floors (3), under the loot (10) and the thief (20), so a load is seen going in.
        car.frontSr = Parts.Child(go, "Front", Vector2.Zero, Body(SortingLayer.Default, 6));
        car.frontWheel1Sr = Parts.Child(go, "Front Wheel 1", Vector2.Zero, Wheel(SortingLayer.Default, 7));
        car.frontWheel2Sr = Parts.Child(go, "Front Wheel 2", Vector2.Zero, Wheel(SortingLayer.Default, 7));

        var roof = Parts.Child(go, "Roof", new Vector2(-0.75f, 1.86f));
        roof.Layer = GameLayers.Index(GameLayers.CarGround);
        roof.AddComponent(new BoxCollider2D { Size = new Vector2(2.5f, 0.24f), Friction = 0.6f });

        // Tall enough that a thief dropping in is still well above it when the contact is reported.
        var floor = Parts.Child(go, "Floor", new Vector2(1.1f, 0f));
        floor.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.6f, 1.2f) });
        floor.AddComponent(new CarGroundBox { car = car });

        car.throwBackTransform = Parts.Child(go, "Throw Back", new Vector2(2.5f, 2.3f)).Transform;
        AddLabel(go, car);
        var exhaust = Parts.Child(go, ExhaustChild, new Vector2(2.2f, 0.35f), EffectPrefabs.Exhaust());
        exhaust.GameObject.SetActive(false);
        return spot;
    }

    private static SpriteRenderer Body(SortingLayer layer, int order) => new() { FlipX = true, SortingLayer = layer, SortingOrder = order };

    private static SpriteRenderer Wheel(SortingLayer layer, int order) => new() { SortingLayer = layer, SortingOrder = order };

    private static void AddLabel(GameObject go, Car car)
    {
        var canvas = Parts.Child(go, "Canvas", new Vector2(0.2f, 2.75f));
        Parts.Child(canvas, "Plate", Vector2.Zero, Parts.Shape(ShapeKind.RoundedRectangle, new Vector2(1.5f, 0.62f), NightPalette.Outline.WithAlpha(0.7f), 0, layer: SortingLayer.Glow));
        car.capacityText = Parts.Child(canvas, "Capacity", Vector2.Zero, Parts.Label(string.Empty, 0.5f, NightPalette.LoadLabel, 1));
        car.canvas = canvas;
    }

    /// <summary>Off to the left, slowly at first.</summary>
    private static ClipAnimation MovingOutClip()
        => new ClipAnimation(MovingOut).Position(CarChild,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.6f, new Vector3(-0.5f, 0f, 0f)),
            new Keyframe<Vector3>(1.2f, new Vector3(-2.4f, 0f, 0f)),
            new Keyframe<Vector3>(2f, new Vector3(-8f, 0f, 0f)),
            new Keyframe<Vector3>(3f, new Vector3(-20f, 0f, 0f)));

    /// <summary>A short rock on its springs.</summary>
    private static ClipAnimation ShakeClip()
        => new ClipAnimation(Shake).Rotation(CarChild,
            new Keyframe<float>(0f, 0f),
            new Keyframe<float>(0.08f, 2.5f),
            new Keyframe<float>(0.18f, -1.8f),
            new Keyframe<float>(0.28f, 0.8f),
            new Keyframe<float>(0.36f, 0f));
}
