using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>
/// Loot: a grabbable object worth gold in the car. It loads when its solid collider enters the car (or
/// is thrown back by a full one), may break into parts on a hard landing, and may count for a
/// collection or open locks as a key.
/// </summary>
public class SellableObject : GrabbableObject
{
    private const float PartScatter = 0.1f;

    public int value;
    public DialogConfig? dialogConfig;
    public bool isCollection;
    public CollectionObjectType collectionObjectType;
    public bool isSplittable;
    public float breakForce;
    public List<Template> partSellableObjects = new();
    public Template? breakFx;
    public bool isUnlockKey;
    public UnlockKeyType unlockKeyType;
    public bool isValueObject;

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        if (holder is not null)
        {
            Observer.OnGrabSellableObject.Raise(Transform, value);
            RemoveKinematic();
        }
    }

    /// <summary>Loads the loot, or has a full car throw it back; trigger colliders are ignored.</summary>
    public override void OnTriggerEnterCar(Car car, Collider2D enteringCollider)
    {
        if (enteringCollider.IsTrigger)
        {
            return;
        }

        base.OnTriggerEnterCar(car, enteringCollider);
        if (car.IsFull)
        {
            car.SetupAndThrowBack(this);
            GameHaptics.Light();
            return;
        }

        GameSounds.PlayFX(isValueObject ? SoundName.SellObjectSpecial : SoundName.SellObject);
        Observer.OnArchiveSellableObject.Raise(this);
        Observer.OnArchiveObject.Raise();
        GameObject.SetActive(false);
        if (dialogConfig is not null)
        {
            var line = dialogConfig.GetRandomContent(GameText.For(World));
            Observer.OnDialog.Raise(line);
            if (line.Length > 0)
            {
                GameHaptics.Light();
            }
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        base.OnCollisionEnter2D(collision);
        RemoveKinematic();
        var other = collision.GameObject;
        if (isSplittable && player is null && collision.RelativeVelocity.Length() >= breakForce && IsGround(other))
        {
            Break();
        }

        other.GetComponent<ISellableObjectContactEnter>()?.OnContactEnterSellableObject(this, collider!);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
        => other.GetComponent<ISellableObjectTriggerEnter>()?.OnTriggerEnterSellableObject(this, collider!);

    /// <summary>Leaves play and scatters its parts, and the break effect, where it stood.</summary>
    private void Break()
    {
        GameObject.SetActive(false);
        var world = World;
        var level = CurrentLevelTransform;
        var at = Transform.Position;
        foreach (var part in partSellableObjects)
        {
            var scatter = world.Random.InsideUnitCircle() * PartScatter;
            world.Instantiate(part, at + new Vector3(scatter, 0f), 0f, level);
        }

        if (breakFx is not null)
        {
            world.Instantiate(breakFx, at, 0f, level);
        }
    }
}
