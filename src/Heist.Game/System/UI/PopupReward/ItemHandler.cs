using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The bag that swallows paid items: each item opens it, flies an icon in, and closes it 1.2 seconds
/// later. Life cycle: only an enabled bag listens to the paid-item event.
/// </summary>
public sealed class ItemHandler : Component
{
    public const float CloseDelay = 1.2f;

    public Image? bag;
    public string closeIdle = "icon/gift";
    public string open = "icon/gift";
    public float openScale = 1.2f;
    public Template? itemSpawnPrefab;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private int _openCount;

    public bool IsOpen => _openCount > 0;

    public void OnAddSpecialItemToInventory(SpecialItemType type, Vector3 spawnPosition)
    {
        SetOpen(true);
        var canvas = PopupController.Instance?.CanvasTransform ?? Transform;
        if (RewardRows.Spawn<ItemSpawn>(itemSpawnPrefab, canvas) is { } spawn)
        {
            spawn.SetTarget(specialItemConfig.GetSpecialItemData(type)?.sprite, spawnPosition, Transform);
            spawn.MoveToTarget();
        }

        Tween.DelayedCall(CloseDelay, () => SetOpen(false)).SetTarget(this);
    }

    protected override void OnEnable() => Observer.OnAddSpecialItemToInventory += OnAddSpecialItemToInventory;

    protected override void OnDisable()
    {
        Observer.OnAddSpecialItemToInventory -= OnAddSpecialItemToInventory;
        _openCount = 0;
        Look();
    }

    private void SetOpen(bool isOpen)
    {
        _openCount = isOpen ? _openCount + 1 : Math.Max(0, _openCount - 1);
        Look();
    }

    private void Look()
    {
        if (bag is null)
        {
            return;
        }

        bag.Sprite = IsOpen ? open : closeIdle;
        bag.Transform.LocalScale = new Vector3(IsOpen ? openScale : 1f);
    }
}
