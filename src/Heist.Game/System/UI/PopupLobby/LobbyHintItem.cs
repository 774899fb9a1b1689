using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The picture of one special item a player can get, shown in the lobby while the item list is empty.</summary>
public sealed class LobbyHintItem : Component
{
    public Image? icon;

    public void Setup(string? sprite)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
        }
    }
}
