namespace Heist.Game;

/// <summary>Stolen objects that count toward an area's collection. Stored as their numbers: keep the order.</summary>
public enum CollectionObjectType
{
    GoldBag = 0,
    Katana = 1,
    Shield = 2,
    Television = 3,
    Chicken = 4,
    Shit = 5,
}
