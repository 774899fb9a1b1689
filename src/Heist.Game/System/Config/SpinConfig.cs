namespace Heist.Game;

public enum SlotItemDataType
{
    Money = 0,
}

/// <summary>A slot of the spin wheel.</summary>
public sealed class SlotItemData
{
    public SlotItemDataType type;

    public int minWeight;

    public int maxWeight;

    public int amount;

    public string sprite = string.Empty;
}

/// <summary>The spin wheel's slots; nothing in the game reads them yet.</summary>
public sealed class SpinConfig
{
    public List<SlotItemData> slotData = new();
}
