/*
 * Builds the demo's scene objects in one call each, so a builder can write a shape or sprite
 * renderer straight into the call that places it. Add makes the object and hangs it on the scene
 * or on a parent. Rect, Rounded and Circle go through Shape, while Tiled and Sliced go through
 * Sized, which starts from Sprite. A null sorting layer becomes SortingLayer.Default where the
 * renderer is made, in Shape or Sprite. No state is kept between calls.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;

namespace Heist.Showcase.Demo;

/// <summary>Small factories the demo's builders share: objects with one renderer, shapes and sprites.</summary>
internal static class DemoObjects
{
    public const float Thin = 0.05f;

    /// <summary>An object at a local position under <paramref name="parent"/> (the scene's root when none), holding <paramref name="component"/>.</summary>
    public static GameObject Add(Scene scene, Transform? parent, string name, Vector2 position, Component component, float z = 0f)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(position, z);
        go.AddComponent(component);
        if (parent is null)
        {
            scene.Add(go);
        }
        else
        {
            // Keeping the world pose would rewrite the local position set above; with false, a
            // position such as (0.38, 0.02) stays an offset from the parent and follows it.
            go.Transform.SetParent(parent, keepWorldPose: false);
        }

        return go;
    }

    public static ShapeRenderer Rect(Vector2 size, Color fill, int order, float outline = 0f, SortingLayer? layer = null)
        => Shape(ShapeKind.Rectangle, size, fill, order, outline, DemoPalette.Outline, layer);

    /// <summary>
    /// Null stands for DemoPalette.Outline, since a Color from a static field cannot be a
    /// parameter's default value.
    /// </summary>
    public static ShapeRenderer Rounded(Vector2 size, float radius, Color fill, int order, float outline = 0f, Color? outlineColor = null, SortingLayer? layer = null)
    {
        var shape = Shape(ShapeKind.RoundedRectangle, size, fill, order, outline, outlineColor ?? DemoPalette.Outline, layer);
        shape.CornerRadius = radius;
        return shape;
    }

    public static ShapeRenderer Circle(Vector2 size, Color fill, int order, float outline = 0f, Color? outlineColor = null, SortingLayer? layer = null)
        => Shape(ShapeKind.Circle, size, fill, order, outline, outlineColor ?? DemoPalette.Outline, layer);

    /// <summary>A sprite renderer of a named sprite (none draws nothing; the miss is logged once).</summary>
    public static SpriteRenderer Sprite(SpriteLibrary sprites, string name, int order, SortingLayer? layer = null)
        => new() { Sprite = sprites.Get(name), SortingOrder = order, SortingLayer = layer ?? SortingLayer.Default };

    /// <summary>A sprite repeated over <paramref name="size"/>.</summary>
    public static SpriteRenderer Tiled(SpriteLibrary sprites, string name, Vector2 size, int order, SortingLayer? layer = null)
        => Sized(sprites, name, SpriteDrawMode.Tiled, size, order, layer);

    /// <summary>A nine-sliced sprite stretched over <paramref name="size"/>.</summary>
    public static SpriteRenderer Sliced(SpriteLibrary sprites, string name, Vector2 size, int order, SortingLayer? layer = null)
        => Sized(sprites, name, SpriteDrawMode.Sliced, size, order, layer);

    /// <summary>
    /// Takes one number from the random per call, so adding or moving a call shifts what later
    /// users of the same random get. A draw of 0.5 between 1.1 and 2 gives 1.55.
    /// </summary>
    public static float Range(Random random, float min, float max) => min + (max - min) * (float)random.NextDouble();

    /// <summary>
    /// The size goes with the draw mode: Tiled repeats the sprite over it and Sliced stretches the
    /// sprite to it, so both are set together here.
    /// </summary>
    private static SpriteRenderer Sized(SpriteLibrary sprites, string name, SpriteDrawMode mode, Vector2 size, int order, SortingLayer? layer)
    {
        var renderer = Sprite(sprites, name, order, layer);
        renderer.DrawMode = mode;
        renderer.Size = size;
        return renderer;
    }

    private static ShapeRenderer Shape(ShapeKind kind, Vector2 size, Color fill, int order, float outline, Color outlineColor, SortingLayer? layer)
        => new()
        {
            Shape = kind,
            Size = size,
            FillColor = fill,
            SortingOrder = order,
            OutlineWidth = outline,
            OutlineColor = outlineColor,
            SortingLayer = layer ?? SortingLayer.Default,
        };
}
