using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// A chest that the chest key opens while the thief stands at it; it releases one random special
/// object, which always shows. The key's slot is offered only at a chest that is still locked and has
/// something to release, so that a key is never spent for nothing.
///
/// Life cycle: the first frame shows the key's icon on the hidden hint, locks the chest and binds the
/// key's use; destruction unbinds it.
/// </summary>
public sealed class ChestObject : SellableObject, IPlayerTriggerEnter, IPlayerTriggerExit
{
    private const float ReleaseAbove = 0.5f;

    public SpecialItemType unlockSpecialItemType = SpecialItemType.ChestKey;
    public float forcePushUp = 10f;
    public Collider2D? lockedCollider;
    public Collider2D? unlockedCollider;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public GameObject? canvas;
    public SpriteRenderer? icon;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private readonly ThiefContacts _thief = new();
    private bool _isLocked = true;
    private bool _offersSlot;

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            if (SpriteRenderer is not null)
            {
                SpriteRenderer.Sprite = value ? lockedSprite : unlockedSprite;
            }

            if (lockedCollider is not null)
            {
                lockedCollider.Enabled = value;
            }

            if (unlockedCollider is not null)
            {
                unlockedCollider.Enabled = !value;
            }
        }
    }

    public bool EnableToUnlock(SpecialItemType type) => type == unlockSpecialItemType;

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        canvas?.SetActive(holder is null && _isLocked);
    }

    public void OnTriggerEnterPlayer(Player player)
    {
        if (!_thief.Enter())
        {
            return;
        }

        canvas?.SetActive(_isLocked);
        if (_isLocked && CanRelease())
        {
            _offersSlot = true;
            Observer.OnEnableSpecialItem.Raise(unlockSpecialItemType);
        }
    }

    public void OnTriggerExitPlayer()
    {
        if (!_thief.Exit())
        {
            return;
        }

        canvas?.SetActive(false);
        WithdrawSlot();
    }

    /// <summary>The chest key's use: opens this chest when the thief stands at it and it is locked.</summary>
    public void Unlock()
    {
        if (!_thief.IsThere || !_isLocked)
        {
            return;
        }

        if (PrizeTemplate() is not { } prize)
        {
            Log.Error($"{Name} has no special object to release; it stays locked.");
            return;
        }

        IsLocked = false;
        canvas?.SetActive(false);
        var released = Release(prize, Transform.Position + new Vector3(0f, ReleaseAbove, 0f));
        released.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(0f, forcePushUp));
        if (released.GetComponent<SpecialObject>() is { } special)
        {
            special.MaximumRandomValue = 0;
        }

        WithdrawSlot();
    }

    protected override void Start()
    {
        base.Start();
        var data = specialItemConfig.GetSpecialItemData(unlockSpecialItemType);
        if (icon is not null && data is not null)
        {
            icon.Sprite = SpriteLibrary.For(World).Get(data.sprite);
        }

        canvas?.SetActive(false);
        IsLocked = true;
        Observer.OnUseChestKey += Unlock;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Observer.OnUseChestKey -= Unlock;
    }

    private void WithdrawSlot()
    {
        if (_offersSlot)
        {
            _offersSlot = false;
            Observer.OnDisableSpecialItem.Raise(unlockSpecialItemType);
        }
    }

    private bool CanRelease()
    {
        if (specialItemConfig.HasChestPrize)
        {
            return true;
        }

        Log.Error($"{Name} has no special object to release; the key's slot stays off.");
        return false;
    }

    /// <summary>The template of a drawn special object; none when nothing can be drawn or the drawn one is no template.</summary>
    private Template? PrizeTemplate()
    {
        if (specialItemConfig.GetRandomSpecialObjectPrefab(World.Random) is not { } name)
        {
            return null;
        }

        var templates = GamePrefabs.For(World);
        return templates.Contains(name) ? templates.Get(name) : null;
    }
}
