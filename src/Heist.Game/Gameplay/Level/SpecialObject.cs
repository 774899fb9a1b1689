using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>
/// A special item lying in a level: loaded into the car it joins the play's reward and takes no room.
/// Outside the selected map it shows only when its appearance roll passes.
/// </summary>
public sealed class SpecialObject : GrabbableObject
{
    public SpecialItemType type;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;
    public DialogConfig? dialogConfig;

    private Level? _level;
    private SpecialItemGameplayData? _data;
    private int _maximumRandomValue = 101;

    /// <summary>
    /// Read once in Start, so a change counts only before the first frame. A lower value makes low
    /// rolls, and so the item's appearance, likelier.
    /// </summary>
    public int MaximumRandomValue { get => _maximumRandomValue; set => _maximumRandomValue = value; }

    public override void AttachPlayer(Player? holder)
    {
        base.AttachPlayer(holder);
        if (holder is not null)
        {
            Observer.OnGrabSpecialObject.Raise(Transform);
            RemoveKinematic();
        }
    }

    /// <summary>Joins the reward, or has a full car throw it back. A held one is let go first, whichever collider entered.</summary>
    public override void OnTriggerEnterCar(Car car, Collider2D enteringCollider)
    {
        base.OnTriggerEnterCar(car, enteringCollider);
        player?.DropObject();
        if (car.IsFull)
        {
            car.SetupAndThrowBack(this);
            GameHaptics.Light();
            return;
        }

        GameSounds.PlayFX(SoundName.CollectSpecialObject);
        GameHaptics.Light();
        Observer.OnArchiveSpecialObject.Raise(type);
        Observer.OnArchiveObject.Raise();
        GameObject.SetActive(false);
        if (_level?.isTutorialLevel != true && dialogConfig is not null)
        {
            var line = dialogConfig.GetRandomContent(GameText.For(World));
            Observer.OnDialog.Raise(line);
            if (line.Length > 0)
            {
                GameHaptics.Light();
            }
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // Looked up in Awake because Start already compares the level's map.
        _level = GetComponentInParent<Level>(includeInactive: true);
    }

    protected override void Start()
    {
        base.Start();
        _data = specialItemConfig.GetSpecialItemData(type);
        if (_data is null)
        {
            Log.Error($"No record of the special item {type}; its object stays.");
            return;
        }

        if (_level is not null && _level.MapIndex == WorldController.CurrentSelectedMapIndex)
        {
            return;
        }

        var roll = World.Random.Range(0, _maximumRandomValue);
        if (roll > _data.dropPercent)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        base.OnCollisionEnter2D(collision);
        RemoveKinematic();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
        => other.GetComponent<ISpecialObjectTriggerEnter>()?.OnTriggerEnterSpecialObject(type, collider!);
}
