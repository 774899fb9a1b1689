namespace Heist.Game;

/// <summary>Every map of the game. Stored as their numbers: keep the order.</summary>
public enum MapName
{
    StrawHut = 0,
    FarmerBarn = 1,
    VillageGroceryStore = 2,
    LocalInn = 3,
    BlacksmithWorkshop = 4,
    ShepherdCabin = 5,
    AbandonedWindmill = 6,
    FishermanHut = 7,
    VillageSchool = 8,
    MayorResidence = 9,
    TiledHouse = 10,
    LowFenceHouse = 11,
    MiniMart = 12,
    GarageHouse = 13,
    TreeHouse = 14,
    AntiqueShop = 15,
    VintageFilmStudio = 16,
    BasementHouse = 17,
    Greenhouse = 18,
    MayorHouse = 19,
}
