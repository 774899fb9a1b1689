/*
 * Sorts the sprites once, then replays the same greedy row layout on a growing series of atlas
 * sizes until one takes the whole list. Pack drives the search, CandidateSizes supplies the sizes
 * lazily, and TryPack answers null for a size that is too small. No layout state survives an
 * attempt, so each size starts from an empty atlas.
 */
namespace Heist.SpriteGenerator.Atlas;

/// <summary>
/// Packs rectangles in rows ("shelves"), tallest first, into the smallest
/// power-of-two atlas that holds them all. Each sprite keeps a padding ring around it.
/// </summary>
public sealed class ShelfPacker
{
    public const int MaxSize = 2048;

    private readonly int _padding;

    public ShelfPacker(int padding) => _padding = padding;

    public (int Width, int Height, IReadOnlyList<Placement> Placements) Pack(IReadOnlyList<SpriteDefinition> sprites)
    {
        // The ordinal name tie-break keeps the layout independent of input order and culture, as
        // long as names are unique.
        var ordered = sprites
            .OrderByDescending(s => s.Height)
            .ThenByDescending(s => s.Width)
            .ThenBy(s => s.Name, StringComparer.Ordinal)
            .ToList();

        foreach (var (width, height) in CandidateSizes())
        {
            var placements = TryPack(ordered, width, height);
            if (placements is not null)
                return (width, height, placements);
        }

        throw new InvalidOperationException($"Sprites do not fit in {MaxSize}x{MaxSize}.");
    }

    /// <summary>
    /// Yields 256x256, 512x256, 512x512, 1024x512 and so on up to 2048x2048. Each step doubles the
    /// area, so the first fit is also the smallest.
    /// </summary>
    private static IEnumerable<(int, int)> CandidateSizes()
    {
        for (var height = 256; height <= MaxSize; height *= 2)
        {
            yield return (height, height);
            if (height * 2 <= MaxSize)
                yield return (height * 2, height);
        }
    }

    private List<Placement>? TryPack(List<SpriteDefinition> ordered, int width, int height)
    {
        var placements = new List<Placement>(ordered.Count);
        int x = 0, y = 0, shelfHeight = 0;
        foreach (var sprite in ordered)
        {
            var cellWidth = sprite.Width + 2 * _padding;
            var cellHeight = sprite.Height + 2 * _padding;
            if (cellWidth > width)
                return null;
            // The tallest-first order means a shelf's first cell sets its height, and later cells
            // cannot outgrow it.
            if (x + cellWidth > width)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            if (y + cellHeight > height)
                return null;
            placements.Add(new Placement(sprite, x + _padding, y + _padding));
            x += cellWidth;
            shelfHeight = Math.Max(shelfHeight, cellHeight);
        }
        return placements;
    }
}
