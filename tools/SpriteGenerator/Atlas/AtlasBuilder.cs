/*
 * Turns an atlas definition into an image and a manifest. Build rejects duplicate names before any
 * work, packs the sprites, then rasterizes and blits them one by one; the same placements feed the
 * manifest, so both outputs agree on positions.
 */
namespace Heist.SpriteGenerator.Atlas;

/// <summary>Packs, draws and saves one atlas as &lt;name&gt;.png with its &lt;name&gt;.json manifest.</summary>
public sealed class AtlasBuilder
{
    /// <summary>
    /// The packer and Blit must get the same value: Blit writes this many pixels beyond each side
    /// of a sprite, into space the packer has to leave free.
    /// </summary>
    private const int Padding = 2;
    private readonly ShelfPacker _packer = new(Padding);

    public void Build(AtlasDefinition atlas, string outputFolder)
    {
        EnsureUniqueNames(atlas);
        var (width, height, placements) = _packer.Pack(atlas.Sprites);
        var image = new AtlasImage(width, height);
        foreach (var placement in placements)
        {
            using var bitmap = SpriteRasterizer.Rasterize(placement.Sprite);
            image.Blit(bitmap, placement.X, placement.Y, Padding);
        }
        var pngName = atlas.Name + ".png";
        image.SavePng(Path.Combine(outputFolder, pngName));
        ManifestWriter.Write(Path.Combine(outputFolder, atlas.Name + ".json"), pngName, placements);
        Console.WriteLine($"{atlas.Name}: {placements.Count} sprites in {width}x{height}");
    }

    private static void EnsureUniqueNames(AtlasDefinition atlas)
    {
        var duplicate = atlas.Sprites.GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
            throw new InvalidOperationException($"Atlas {atlas.Name} names {duplicate.Key} twice.");
    }
}
