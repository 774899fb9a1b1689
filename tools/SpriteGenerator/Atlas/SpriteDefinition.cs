using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlas;

/// <summary>
/// One sprite to draw: its size in pixels, a drawing routine working in sprite pixels
/// (origin top-left), a pivot (0..1, origin bottom-left) and an optional nine-slice border.
/// </summary>
public sealed record SpriteDefinition(string Name, int Width, int Height, Action<Painter> Draw)
{
    public float PivotX { get; init; } = 0.5f;
    public float PivotY { get; init; } = 0.5f;
    public NineSlice? Border { get; init; }

    /// <summary>A sprite whose drawing is designed at another width and scaled to fit.</summary>
    public static SpriteDefinition Scaled(string name, int width, int height, float designWidth, Action<Painter> draw) =>
        new(name, width, height, p => p.Transformed(0, 0, 0, width / designWidth, () => draw(p)));

    public SpriteDefinition WithPivot(float x, float y) => this with { PivotX = x, PivotY = y };
    public SpriteDefinition WithBorder(NineSlice border) => this with { Border = border };
}
