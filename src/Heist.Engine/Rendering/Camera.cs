using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// An orthographic view of the world. <see cref="OrthographicSize"/> is half the view's height in
/// world units; the width follows the viewport's aspect. The view is centred on the camera's
/// world position and does not rotate. Hosts draw through the first live camera.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultOrthographicSize = 5f;

    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>What the view shows where nothing is drawn.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>World units to viewport pixels (origin at the top left, y down) for a viewport of the given size.</summary>
    public Matrix3x2 WorldToViewport(Vector2 viewportSize)
    {
        var pixelsPerUnit = viewportSize.Y / (2f * OrthographicSize);
        var centre = Transform.Position;
        return Matrix3x2.CreateTranslation(-centre.X, -centre.Y)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(viewportSize / 2f);
    }
}
