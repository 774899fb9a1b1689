namespace Heist.Engine.Rendering;

/// <summary>The nine-slice edges of a sprite in pixels, each measured inward from its side.</summary>
public readonly record struct SpriteBorder(int Left, int Bottom, int Right, int Top)
{
    public int Horizontal => Left + Right;

    public int Vertical => Bottom + Top;
}
