/*
 * Lists wall textures, the watchman's body parts and loot as sprite definitions, which Build joins
 * in that order. Body parts carry pivots at their joints, whereas walls and loot keep the default
 * centre. Arms and legs come from a shared limb builder, which returns a finished definition, so
 * their size and pivot are not set here.
 */
using Heist.SpriteGenerator.Art;
using Heist.SpriteGenerator.Art.Figures;
using Heist.SpriteGenerator.Art.Suburbs;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>The shops and studios of the suburbs' far streets: siding and glazing, the night watchman's bones and their loot.</summary>
public static class Suburbs2Atlas
{
    public static AtlasDefinition Build() => new("suburbs2", [.. Walls(), .. Watchman(), .. Loot()]);

    private static IEnumerable<SpriteDefinition> Walls()
    {
        // The prefix is "suburb/", while SuburbsAtlas uses "suburbs/"; that one letter keeps the
        // two siding sprites' names apart.
        yield return new SpriteDefinition("suburb/siding", 256, 256, SuburbWallArt.Siding);
        yield return new SpriteDefinition("suburb/glazing", 256, 256, SuburbWallArt.Glazing);
    }

    private static IEnumerable<SpriteDefinition> Watchman()
    {
        // Turns a point 78 pixels below the top into a pivot measured from the bottom: 1 - 78 / 88
        // is about 0.114, or 10 pixels up. The f suffix matters, since integer division would give
        // 0 and put the pivot at the top edge.
        yield return new SpriteDefinition("watchman/head", 80, 88, WatchmanArt.Head).WithPivot(0.5f, 1 - 78f / 88);
        yield return new SpriteDefinition("watchman/torso", 96, 110, WatchmanArt.Torso).WithPivot(0.5f, 0.08f);
        yield return new SpriteDefinition("watchman/badge", 36, 38, WatchmanArt.Badge).WithPivot(0.3f, 0.4f);
        yield return new SpriteDefinition("watchman/torch", 60, 112, WatchmanArt.Torch).WithPivot(0.5f, 0.2f);
        yield return LimbArt.Limb("watchman/arm", 16, 13, 62, WatchmanArt.Uniform.Lighter(0.1f), Palette.Skin);
        yield return LimbArt.Limb("watchman/leg", 17, 15, 60, WatchmanArt.Uniform.Darker(0.2f), Palette.Shoe);
    }

    private static IEnumerable<SpriteDefinition> Loot()
    {
        yield return new SpriteDefinition("filmReel", 100, 100, SuburbLootArt.FilmReel);
        yield return new SpriteDefinition("movieCamera", 132, 100, SuburbLootArt.MovieCamera);
        yield return new SpriteDefinition("pottedPalm", 100, 122, SuburbLootArt.PottedPalm);
        yield return new SpriteDefinition("cactus", 80, 104, SuburbLootArt.Cactus);
    }
}
