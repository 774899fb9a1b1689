/*
 * Selects the figure drawn for a ShapeRenderer, or for particles without a sprite.
 */
namespace Heist.Engine.Rendering;

public enum ShapeKind
{
    Rectangle,
    Circle,
    RoundedRectangle,
}
