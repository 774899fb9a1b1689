using System.Numerics;

namespace Heist.Game;

/// <summary>A car: its room for loot, its pictures and its price.</summary>
public sealed class CarGameplayData : ShopGoodData
{
    public CarType type;

    /// <summary>Frame of the shop card.</summary>
    public RareType rareType;

    /// <summary>How many objects the car holds.</summary>
    public int capacity;

    /// <summary>Term of the car's name.</summary>
    public string name = string.Empty;

    /// <summary>Term of the car's description.</summary>
    public string description = string.Empty;

    /// <summary>Sprite on screens.</summary>
    public string uiSprite = string.Empty;

    /// <summary>Sprites of the car in a level.</summary>
    public string gameplayFront = string.Empty;

    public string gameplayBack = string.Empty;

    public string wheelSprite = string.Empty;

    /// <summary>Local positions of the four wheels.</summary>
    public Vector3 frontWheel1Position;

    public Vector3 frontWheel2Position;

    public Vector3 backWheel1Position;

    public Vector3 backWheel2Position;
}

/// <summary>The cars.</summary>
public sealed class CarConfig
{
    public List<CarGameplayData> gameplayCarData = new();

    public CarGameplayData? GetGameplayCarData(CarType type) => gameplayCarData.Find(d => d.type == type);
}
