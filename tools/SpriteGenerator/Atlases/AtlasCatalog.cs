/*
 * Collects the twelve atlas definitions in a fixed order; drawing callbacks in the UI, map and
 * console atlases hold on to the icon painter, so it must stay usable until their sprites are
 * drawn.
 */
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Icons;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Every atlas the game loads.</summary>
public static class AtlasCatalog
{
    public static IReadOnlyList<AtlasDefinition> All(IconPainter icons) =>
    [
        CharactersAtlas.Build(),
        CarsAtlas.Build(),
        ObjectsAtlas.Build(),
        RoomsAtlas.Build(),
        new UiAtlas(icons).Build(),
        new MapsAtlas(icons).Build(),
        FarmyardAtlas.Build(),
        ShopAtlas.Build(),
        new ConsoleAtlas(icons).Build(),
        MechanismsAtlas.Build(),
        Suburbs2Atlas.Build(),
        SuburbsAtlas.Build(),
    ];
}
