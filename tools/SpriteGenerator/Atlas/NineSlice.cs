namespace Heist.SpriteGenerator.Atlas;

/// <summary>Nine-slice border in pixels, measured in from each edge.</summary>
public sealed record NineSlice(int Left, int Bottom, int Right, int Top)
{
    public static NineSlice Uniform(int size) => new(size, size, size, size);
}
