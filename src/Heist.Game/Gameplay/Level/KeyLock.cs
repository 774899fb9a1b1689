using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// A lock opened by a key object of its own <see cref="SellableObject.unlockKeyType"/> bumping into it
/// (the key is used up, also out of the thief's hands), or by the chest key used while the thief stands
/// at it. Its hint shows 0.7 above it while it is locked and the thief is near.
///
/// Life cycle: the first frame hides the hint, locks and binds the chest key's use; the physics step
/// keeps the hint above the lock; destruction unbinds the chest key.
/// </summary>
public abstract class KeyLock : SellableObject, ISellableObjectContactEnter
{
    private const float CanvasAbove = 0.7f;

    public float forcePushUp = 10f;
    public Sprite? lockedSprite;
    public Sprite? unlockedSprite;
    public GameObject? canvas;

    private bool _isLocked = true;
    private bool _isThiefNear;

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

            ShowState(value);
        }
    }

    /// <summary>Whether the thief's body stands in the lock's trigger.</summary>
    public bool IsThiefNear => _isThiefNear;

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        canvas?.SetActive(holder is null && _isLocked);
    }

    public void OnContactEnterSellableObject(SellableObject sellableObject, Collider2D collider)
    {
        if (!_isLocked || !sellableObject.isUnlockKey || sellableObject.unlockKeyType != unlockKeyType)
        {
            return;
        }

        GameSounds.PlayFX(SoundName.UnlockLockedObject);
        sellableObject.player?.DropObject();
        sellableObject.GameObject.SetActive(false);
        Unlock();
    }

    /// <summary>Opens the lock.</summary>
    public abstract void Unlock();

    /// <summary>Colliders and looks that follow the locked state, besides the picture.</summary>
    protected virtual void ShowState(bool locked)
    {
    }

    /// <summary>Whether a collider in the lock's trigger is the thief's.</summary>
    protected abstract bool IsThief(Collider2D other);

    protected override void Start()
    {
        base.Start();
        canvas?.SetActive(false);
        IsLocked = true;
        Observer.OnUseChestKey += OnUseChestKey;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Observer.OnUseChestKey -= OnUseChestKey;
    }

    protected override void FixedUpdate()
    {
        if (canvas is not null)
        {
            canvas.Transform.Position = Transform.Position + new Vector3(0f, CanvasAbove, 0f);
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsThief(other))
        {
            _isThiefNear = true;
            canvas?.SetActive(_isLocked);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsThief(other))
        {
            _isThiefNear = false;
            canvas?.SetActive(false);
        }
    }

    protected static bool IsTaggedThief(Collider2D other) => other.GameObject.Tag == ThiefPrefab.PlayerTag;

    /// <summary>The chest key opens only a lock the thief stands at.</summary>
    private void OnUseChestKey()
    {
        if (_isThiefNear)
        {
            Unlock();
        }
    }
}
