using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>Small factories the templates share: children, sprites, shapes, bodies and labels.</summary>
internal static class Parts
{
    public static SpriteLibrary Sprites => SpriteLibrary.For(World.Require());

    /// <summary>A new child at a local position.</summary>
    public static GameObject Child(GameObject parent, string name, Vector2 position, float z = 0f)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(position, z);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        go.Layer = parent.Layer;
        return go;
    }

    /// <summary>A new child holding <paramref name="component"/>.</summary>
    public static T Child<T>(GameObject parent, string name, Vector2 position, T component) where T : Component
        => Child(parent, name, position).AddComponent(component);

    public static SpriteRenderer Sprite(string name, SortingLayer? layer = null, int order = 0)
        => new() { Sprite = Sprites.Get(name), SortingLayer = layer ?? SortingLayer.Default, SortingOrder = order };

    public static ShapeRenderer Shape(ShapeKind kind, Vector2 size, Color fill, int order, float outline = 0f, SortingLayer? layer = null)
        => new()
        {
            Shape = kind,
            Size = size,
            FillColor = fill,
            OutlineColor = NightPalette.Outline,
            OutlineWidth = outline,
            CornerRadius = MathF.Min(size.X, size.Y) * 0.4f,
            SortingOrder = order,
            SortingLayer = layer ?? SortingLayer.Default,
        };

    /// <summary>World text in the outlined style, drawn above the night.</summary>
    public static TextRenderer Label(string text, float fontSize, Color color, int order = 0)
        => new() { Text = text, FontSize = fontSize, Color = color, StyleName = "OutlineShadow", SortingLayer = SortingLayer.Glow, SortingOrder = order };

    /// <summary>A dynamic body of the given mass.</summary>
    public static Rigidbody2D Body(float mass, float gravityScale) => new() { Mass = mass, GravityScale = gravityScale };

    /// <summary>A box the size of a sprite, shrunk a little so that pictures touch where they rest.</summary>
    public static BoxCollider2D BoxFor(Sprite? sprite, float shrink = 0.9f)
    {
        var size = sprite?.Size ?? Vector2.One;
        var centre = sprite is null ? Vector2.Zero : (new Vector2(0.5f) - sprite.Pivot) * size;
        return new BoxCollider2D { Size = size * shrink, Offset = centre };
    }
}
