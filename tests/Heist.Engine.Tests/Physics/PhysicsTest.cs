using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

/// <summary>A world stepped one physics step per frame, with the layers the game's content defines.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int Ground = 8;
    protected const int ObjectLayer = 9;
    protected const int Player = 10;

    protected PhysicsTest()
    {
        Host.FrameSeconds = 0.02f;
        World.Layers.Define(Ground, "Ground");
        World.Layers.Define(ObjectLayer, "Object");
        World.Layers.Define(Player, "Player");
    }

    protected PhysicsWorld Physics => World.Physics;

    /// <summary>Runs <paramref name="steps"/> physics steps.</summary>
    protected void Step(int steps = 1) => Host.Step(steps);

    protected GameObject Box(Vector2 position, Vector2 size, RigidbodyType2D? body = null, int layer = 0, bool trigger = false, string name = "box")
    {
        var go = Spawn(name);
        go.Layer = layer;
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent(new BoxCollider2D { Size = size, IsTrigger = trigger });
        if (body is { } type)
        {
            go.AddComponent(new Rigidbody2D { BodyType = type });
        }

        return go;
    }

    /// <summary>Adds a collider of a default size: box, circle, capsule, polygon, or else an L of three unit squares.</summary>
    protected static Collider2D AddShape(GameObject go, string shape) => shape switch
    {
        "box" => go.AddComponent(new BoxCollider2D()),
        "circle" => go.AddComponent(new CircleCollider2D()),
        "capsule" => go.AddComponent(new CapsuleCollider2D()),
        "polygon" => go.AddComponent(new PolygonCollider2D()),
        // An L of three unit squares: concave, so split into convex pieces.
        _ => go.AddComponent(new PolygonCollider2D
        {
            Points = [new(-1f, -1f), new(1f, -1f), new(1f, 0f), new(0f, 0f), new(0f, 1f), new(-1f, 1f)],
        }),
    };

    /// <summary>A wide static floor whose top is at y = 0.</summary>
    protected GameObject Floor(int layer = Ground) => Box(new Vector2(0f, -0.5f), new Vector2(40f, 1f), layer: layer, name: "floor");

    protected static Vector2 PositionOf(GameObject go) => new(go.Transform.Position.X, go.Transform.Position.Y);

    protected static void AssertClose(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, got {actual}.");
}

/// <summary>Writes every contact hook it receives as "Hook:other", and keeps the collisions' details.</summary>
public sealed class ContactLog : Component
{
    public List<string> Entries { get; } = new();

    public List<(Vector2 RelativeVelocity, ContactPoint2D Contact, string Other)> Enters { get; } = new();

    public Action<string>? OnEntry { get; set; }

    public int Count(string entry) => Entries.Count(e => e == entry);

    protected override void OnTriggerEnter2D(Collider2D other) => Add($"TriggerEnter:{other.Name}");

    protected override void OnTriggerStay2D(Collider2D other) => Add($"TriggerStay:{other.Name}");

    protected override void OnTriggerExit2D(Collider2D other) => Add($"TriggerExit:{other.Name}");

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Enters.Add((collision.RelativeVelocity, collision.GetContact(0), collision.GameObject.Name));
        Add($"CollisionEnter:{collision.Collider.Name}");
    }

    protected override void OnCollisionStay2D(Collision2D collision) => Add($"CollisionStay:{collision.Collider.Name}");

    protected override void OnCollisionExit2D(Collision2D collision) => Add($"CollisionExit:{collision.Collider.Name}");

    private void Add(string entry)
    {
        Entries.Add(entry);
        OnEntry?.Invoke(entry);
    }
}
