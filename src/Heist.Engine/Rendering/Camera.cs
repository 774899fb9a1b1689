using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// An orthographic view of the world. <see cref="OrthographicSize"/> is half the view's height in
/// world units; the width follows the view's aspect. The view is centred on the camera's world
/// position and does not rotate. Every live camera draws, lowest <see cref="Depth"/> first (ties in
/// scene order), each over the whole view; a camera draws only the objects whose layer is in its
/// <see cref="CullingMask"/>. Screen points are view pixels, origin at the view's top left, y down.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultOrthographicSize = 5f;

    /// <summary>A culling mask with every layer.</summary>
    public const int Everything = -1;

    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>What the view shows where nothing is drawn, when <see cref="ClearFlags"/> asks for it.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>One bit per object layer (see <see cref="LayerTable.GetMask"/>).</summary>
    public int CullingMask { get; set; } = Everything;

    /// <summary>Drawing order among cameras: higher draws later, on top.</summary>
    public float Depth { get; set; }

    /// <summary>Whether objects of the layer are drawn by this camera.</summary>
    public bool ShowsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Whether the renderer's layer is in the mask and its bounds, when known, meet the view.</summary>
    public bool Sees(Renderer renderer, Vector2 viewSize)
        => ShowsLayer(renderer.GameObject.Layer) && (renderer.Bounds is not { } bounds || bounds.Overlaps(ViewBounds(viewSize)));

    /// <summary>The world area the camera shows in a view of the given pixel size.</summary>
    public RenderBounds ViewBounds(Vector2 viewSize)
    {
        var height = 2f * OrthographicSize;
        var width = viewSize.Y > 0f ? height * viewSize.X / viewSize.Y : 0f;
        var centre = Transform.Position;
        return RenderBounds.FromCenter(new Vector2(centre.X, centre.Y), new Vector2(width, height));
    }

    /// <summary>View pixels per world unit.</summary>
    public float PixelsPerUnit(Vector2 viewSize) => viewSize.Y / (2f * OrthographicSize);

    /// <summary>World units to view pixels (origin at the top left, y down) for a view of the given size.</summary>
    public Matrix3x2 WorldToViewport(Vector2 viewSize)
    {
        var pixelsPerUnit = PixelsPerUnit(viewSize);
        var centre = Transform.Position;
        return Matrix3x2.CreateTranslation(-centre.X, -centre.Y)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(viewSize / 2f);
    }

    /// <summary>Where a world point shows in the view, in pixels.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world, Vector2 viewSize)
        => Vector2.Transform(new Vector2(world.X, world.Y), WorldToViewport(viewSize));

    /// <summary>The world point under a view pixel, on the plane z = 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, Vector2 viewSize)
    {
        Matrix3x2.Invert(WorldToViewport(viewSize), out var viewToWorld);
        return new Vector3(Vector2.Transform(screen, viewToWorld), 0f);
    }
}
