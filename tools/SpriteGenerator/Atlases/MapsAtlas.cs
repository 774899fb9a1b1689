using Heist.SpriteGenerator.Art.Maps;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;
using Heist.SpriteGenerator.Icons;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>One night picture per map for its card and lobby header, and a banner per area for the world overview.</summary>
public sealed class MapsAtlas
{
    // 8:5 like the 512x320 design frame; four to a row of a 2048 atlas.
    private const int CardWidth = 504;
    private const int CardHeight = 315;
    private readonly MapCatalog _maps;

    public MapsAtlas(IconPainter icons) => _maps = new MapCatalog(new Signs(icons));

    public AtlasDefinition Build() => new("maps", [.. Cards(), .. Banners()]);

    private IEnumerable<SpriteDefinition> Cards() =>
        _maps.Country.Concat(_maps.Suburb).Select((map, i) => new SpriteDefinition("map/" + map.Name, CardWidth, CardHeight,
            p => Stamp.Fitted(p, Card.Width, Card.Height, design => Card.Draw(design, map, (uint)(i + 1) * 7919))));

    private IEnumerable<SpriteDefinition> Banners()
    {
        yield return Banner("Country", AreaLook.Country, 640, 101, "FarmerBarn", "AbandonedWindmill", "StrawHut", "LocalInn");
        yield return Banner("Suburb", AreaLook.Suburb, 110, 202, "TiledHouse", "VintageFilmStudio", "MiniMart", "GarageHouse");
    }

    private SpriteDefinition Banner(string area, AreaLook look, float moonX, uint seed, params string[] maps) =>
        new("area/" + area, AreaBanner.Width, AreaBanner.Height, p => AreaBanner.Draw(p, look, [.. maps.Select(m => _maps[m])], seed, moonX));
}
