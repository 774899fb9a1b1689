using System.Numerics;
using Heist.Engine.Rendering;

namespace Heist.Engine.UI;

/// <summary>
/// How a camera maps the world onto a screen of a given size in pixels (origin top left, y down).
/// Without a camera the view is the default UI camera: orthographic size 5 centred on (0, 0).
/// </summary>
public readonly struct UiView
{
    private readonly Matrix3x2 _worldToScreen;
    private readonly Matrix3x2 _screenToWorld;

    private UiView(Vector2 screenSize, Matrix3x2 worldToScreen, float orthographicSize)
    {
        ScreenSize = screenSize;
        OrthographicSize = orthographicSize;
        _worldToScreen = worldToScreen;
        Matrix3x2.Invert(worldToScreen, out _screenToWorld);
    }

    public Vector2 ScreenSize { get; }

    public float OrthographicSize { get; }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2f * OrthographicSize);

    /// <summary>Where the view's centre lies in the world.</summary>
    public Vector2 Centre => Vector2.Transform(ScreenSize / 2f, _screenToWorld);

    public static UiView Of(Camera? camera, Vector2 screenSize)
    {
        if (camera is not null)
        {
            return new UiView(screenSize, camera.WorldToViewport(screenSize), camera.OrthographicSize);
        }

        const float size = Camera.DefaultOrthographicSize;
        var pixelsPerUnit = screenSize.Y / (2f * size);
        var matrix = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(screenSize / 2f);
        return new UiView(screenSize, matrix, size);
    }

    /// <summary>World units to screen pixels (y down), for drawing.</summary>
    public Matrix3x2 WorldToScreenMatrix => _worldToScreen;

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), _worldToScreen);

    /// <summary>The world point under a screen point, on the plane at depth <paramref name="z"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float z = 0f) => new(Vector2.Transform(screen, _screenToWorld), z);
}
