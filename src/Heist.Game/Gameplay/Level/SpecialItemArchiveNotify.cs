using Heist.Engine;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>The item icon that rises over the car when a special object is loaded.</summary>
public sealed class SpecialItemArchiveNotify : ArchiveNotify
{
    public SpriteRenderer? icon;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    public void SetupType(SpecialItemType type)
    {
        if (icon is not null && specialItemConfig.GetSpecialItemData(type) is { } data)
        {
            icon.Sprite = SpriteLibrary.For(World).Get(data.sprite);
        }
    }
}
