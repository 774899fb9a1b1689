namespace Heist.Game;

/// <summary>Features that unlock as the player progresses. Stored as their numbers: keep the order.</summary>
public enum FeatureType
{
    Shop = 0,
    Task = 1,
    Collection = 2,
    Lucky = 3,
}
