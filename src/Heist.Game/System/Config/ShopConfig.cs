using System.Text.Json.Serialization;

namespace Heist.Game;

/// <summary>What the shop lists; the tables are the loaded ones, linked when the configuration loads.</summary>
public sealed class ShopConfig
{
    /// <summary>Not read.</summary>
    public int levelUnlock = 2;

    [JsonIgnore]
    public CarConfig carConfig = new();

    [JsonIgnore]
    public MaskConfig maskConfig = new();

    [JsonIgnore]
    public SpecialItemConfig specialItemConfig = new();

    [JsonIgnore]
    public BlackMarketConfig blackMarketConfig = new();
}
