using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Base of components that react when the player uses a special item. Life cycle: follows the item uses from its first frame until destroyed.</summary>
public class SpecialItemListener : Component
{
    public virtual void OnUseSpecialItem(SpecialItemType type)
    {
    }

    protected override void Start() => Observer.OnUseSpecialItem += OnUseSpecialItem;

    protected override void OnDestroy() => Observer.OnUseSpecialItem -= OnUseSpecialItem;
}
