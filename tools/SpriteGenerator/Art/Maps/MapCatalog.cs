/*
 * Builds two ordered lists of map pictures, each entry pairing a name with an area look, a number
 * and the method that paints it. The constructor makes the painters that need signs, then fills
 * Country and Suburb from their methods and from static ones. Painting methods are handed over as
 * delegates and are not called here, and callers reach an entry through a list or the indexer.
 */
namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Every map's picture, area by area, in play order.</summary>
public sealed class MapCatalog
{
    public MapCatalog(Signs signs)
    {
        // The method groups below bind to these instances, so their delegates keep the painters
        // and the shared signs alive.
        var trades = new CountryTrades(signs);
        var halls = new CountryHalls(signs);
        Country =
        [
            new("StrawHut", AreaLook.Country, 80, CountryHomes.StrawHut),
            new("FarmerBarn", AreaLook.Country, 70, trades.FarmerBarn),
            new("VillageGroceryStore", AreaLook.Country, 440, trades.VillageGroceryStore),
            new("LocalInn", AreaLook.Country, 448, trades.LocalInn),
            new("BlacksmithWorkshop", AreaLook.Country, 440, trades.BlacksmithWorkshop),
            new("ShepherdCabin", AreaLook.Country, 76, CountryHomes.ShepherdCabin),
            new("AbandonedWindmill", AreaLook.Country, 452, CountryHomes.AbandonedWindmill),
            new("FishermanHut", AreaLook.Country, 430, CountryHomes.FishermanHut),
            new("VillageSchool", AreaLook.Country, 72, halls.VillageSchool),
            new("MayorResidence", AreaLook.Country, 456, halls.MayorResidence),
        ];
        var venues = new SuburbVenues(signs);
        var studio = new FilmStudio(signs);
        Suburb =
        [
            new("TiledHouse", AreaLook.Suburb, 446, SuburbHomes.TiledHouse),
            new("LowFenceHouse", AreaLook.Suburb, 72, SuburbHomes.LowFenceHouse),
            new("MiniMart", AreaLook.Suburb, 448, venues.MiniMart),
            new("GarageHouse", AreaLook.Suburb, 440, SuburbHomes.GarageHouse),
            new("TreeHouse", AreaLook.Suburb, 454, SuburbHomes.TreeHouse),
            new("AntiqueShop", AreaLook.Suburb, 444, venues.AntiqueShop),
            new("VintageFilmStudio", AreaLook.Suburb, 64, studio.VintageFilmStudio),
            new("BasementHouse", AreaLook.Suburb, 450, SuburbHomes.BasementHouse),
            new("Greenhouse", AreaLook.Suburb, 70, venues.Greenhouse),
            new("MayorHouse", AreaLook.Suburb, 448, venues.MayorHouse),
        ];
    }

    public IReadOnlyList<MapPicture> Country { get; }
    public IReadOnlyList<MapPicture> Suburb { get; }

    /// <summary>
    /// Scans both lists on every call. Single throws when no entry matches and also when two do, so
    /// a name must be unique across both areas together.
    /// </summary>
    public MapPicture this[string name] => Country.Concat(Suburb).Single(m => m.Name == name);
}
