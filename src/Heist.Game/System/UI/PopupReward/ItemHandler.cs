using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The loot sack that swallows paid items: each item plays its opening once, then the open idle in a
/// loop, flies an icon in, and sets the closed idle 1.2 seconds later. Life cycle: only an enabled bag
/// listens to the paid-item event.
/// </summary>
public sealed class ItemHandler : Component
{
    public const float CloseDelay = 1.2f;
    private const int Track = 0;

    public SkeletonGraphic? skeletonGraphic;
    public string closeIdle = "closeIdle";
    public string open = "open";
    public string openIdle = "openIdle";
    public Template? itemSpawnPrefab;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    public void OnAddSpecialItemToInventory(SpecialItemType type, Vector3 spawnPosition)
    {
        if (skeletonGraphic is { } figure && figure.SetAnimation(Track, open, loop: false) is { } opening)
        {
            opening.Complete += _ => figure.SetAnimation(Track, openIdle, loop: true);
        }

        if (Utility.SpawnPooled<ItemSpawn>(itemSpawnPrefab, PopupController.Instance?.canvasTransform) is { } spawn)
        {
            spawn.SetTarget(specialItemConfig.GetSpecialItemData(type)?.sprite, spawnPosition, Transform);
            spawn.MoveToTarget();
        }

        Tween.DelayedCall(CloseDelay, () => skeletonGraphic?.SetAnimation(Track, closeIdle, loop: false)).SetTarget(this);
    }

    protected override void OnEnable() => Observer.OnAddSpecialItemToInventory += OnAddSpecialItemToInventory;

    protected override void OnDisable() => Observer.OnAddSpecialItemToInventory -= OnAddSpecialItemToInventory;
}
