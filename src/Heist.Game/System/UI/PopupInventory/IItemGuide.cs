namespace Heist.Game;

/// <summary>The guide screen of a special item, which the inventory's guide button opens for the item on show.</summary>
public interface IItemGuide
{
    void Setup(SpecialItemType type);

    void Show(PopupAnimation animation);
}
