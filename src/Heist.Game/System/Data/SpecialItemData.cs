namespace Heist.Game;

/// <summary>How many of a special item.</summary>
public sealed class SpecialItemData(SpecialItemType type, int number)
{
    public SpecialItemType type = type;
    public int number = number;
}
