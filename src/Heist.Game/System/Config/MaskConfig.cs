namespace Heist.Game;

/// <summary>A mask: its look on the thief and its price.</summary>
public sealed class MaskGameplayData : ShopGoodData
{
    public ThiefMaskType type;

    public RareType rareType;

    /// <summary>Term of the mask's name.</summary>
    public string name = string.Empty;

    /// <summary>Term of the mask's description.</summary>
    public string description = string.Empty;

    /// <summary>Sprite of the mask's icon.</summary>
    public string sprite = string.Empty;

    /// <summary>The skin of the thief's skeleton that wears the mask.</summary>
    public string skeletonSkinName = string.Empty;
}

/// <summary>The masks, in shop order.</summary>
public sealed class MaskConfig
{
    public List<MaskGameplayData> gameplayMaskData = new();

    public MaskGameplayData? GetGameplayMaskData(ThiefMaskType type) => gameplayMaskData.Find(d => d.type == type);

    /// <summary>The first mask on sale, in list order, that the player does not own; none when every one is owned. Claw-machine masks are never on sale.</summary>
    public MaskGameplayData? GetUnownedMaskGameplayData() => GetUnownedMaskGameplayData(Data.PlayerData.Inventory);

    public MaskGameplayData? GetUnownedMaskGameplayData(Inventory inventory) => gameplayMaskData.Find(d => d.buyType != BuyType.Lucky && !inventory.IsOwnedMask(d.type));
}
