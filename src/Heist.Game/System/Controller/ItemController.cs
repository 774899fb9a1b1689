namespace Heist.Game;

/// <summary>Holds the special items' table for the screens and the level.</summary>
public sealed class ItemController : SingletonDontDestroy<ItemController>
{
    /// <summary>The scene may give another table.</summary>
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;
}
