/*
 * Turns objects entering the car's trigger into a load count, a label and floating notices, and
 * plays the car's clips as the level goes on. Awake finds the level above the car, then Start
 * looks up the equipped car's record, sets the capacity and subscribes to the level events. From
 * then on OnTriggerEnter2D drives the work: it raises CurrentQuantity, whose setter clamps to the
 * capacity and rewrites the label. The capacity therefore has to be set before anything is
 * counted, and IsFull, read from the same two values, closes the car to more items.
 */
using System.Globalization;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The getaway car: the equipped car's pictures and room, a trigger that loads the loot carried or
/// thrown into it, and a load label above it. It throws loot back once full, shakes when the thief
/// jumps in and drives away with the thief when the level is won.
///
/// Life cycle: creation takes the level; the first frame dresses the car as the equipped one, takes its
/// capacity and binds the handlers; destruction unbinds them.
/// </summary>
public sealed class Car : Component
{
    public const string FullText = "<color=red>Full";
    public const string LoadText = "{0}<color=white>/{1}</color>";
    private const float ThrowBackColliderSeconds = 0.4f;
    private const float LabelPunch = 0.5f;
    private const float LabelPunchSeconds = 0.2f;
    private const int LabelPunchSwings = 2;

    public float throwBackForce = 7f;
    public GameObject? canvas;
    public TextRenderer? capacityText;
    public Transform? throwBackTransform;
    public Template? moneyArchiveNotify;
    public Template? specialItemArchiveNotify;
    public ClipPlayer? clipPlayer;
    public ClipAnimation? movingOutAnim;
    public ClipAnimation? shakeAnim;
    public SpriteRenderer? frontSr;
    public SpriteRenderer? backSr;
    public SpriteRenderer? frontWheel1Sr;
    public SpriteRenderer? frontWheel2Sr;
    public SpriteRenderer? backWheel1Sr;
    public SpriteRenderer? backWheel2Sr;
    /// <summary>
    /// Read when the component is constructed, so the config library has to be available by then.
    /// </summary>
    public CarConfig carConfig = ConfigLibrary.Current.Cars;

    private CarGameplayData? _carGameplayData;
    private Level? _currentLevel;
    private int _capacity;
    private int _currentQuantity;

    /// <summary>Loot loaded; clamped to the capacity, and the label follows.</summary>
    public int CurrentQuantity
    {
        get => _currentQuantity;
        set
        {
            // The upper bound is the present capacity, so a count set while that is still 0
            // becomes 0. Math.Clamp throws when the capacity is negative.
            _currentQuantity = Math.Clamp(value, 0, _capacity);
            SetCapacityText(_currentQuantity);
        }
    }

    public int Capacity
    {
        get => _capacity;
        set
        {
            _capacity = value;
            SetCapacityText(_currentQuantity);
        }
    }

    /// <summary>
    /// Also true at 0 of 0, which is how a car without a record, or one that has not started yet,
    /// takes nothing.
    /// </summary>
    public bool IsFull => Capacity == CurrentQuantity;

    public void SetCapacityText(int quantity)
    {
        if (capacityText is not null)
        {
            // Fullness is judged on the fields and not on the argument, so both setters store
            // their value before calling here. With a capacity of 5, a load of 2 shows as 2/5 and
            // a load of 5 as the full text.
            capacityText.Text = _capacity == _currentQuantity ? FullText : string.Format(CultureInfo.InvariantCulture, LoadText, quantity, _capacity);
        }
    }

    /// <summary>Puts loot that came into a full car back out, flying up and away.</summary>
    public void SetupAndThrowBack(GrabbableObject grabbable)
    {
        if (throwBackTransform is not null)
        {
            grabbable.Transform.Position = throwBackTransform.Position;
        }

        if (grabbable.Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.Velocity = new Vector2(throwBackForce, throwBackForce);
        }

        if (grabbable.collider is { } collider)
        {
            // Off for 0.4 seconds, so that the loot can fly clear without entering the car's
            // trigger again at once.
            collider.Enabled = false;
            Tween.DelayedCall(ThrowBackColliderSeconds, () => collider.Enabled = true).SetTarget(collider);
        }
    }

    public void OnPlayerJumpInCar() => Play(shakeAnim);

    protected override void Awake() => _currentLevel = GetComponentInParent<Level>(includeInactive: true);

    protected override void Start()
    {
        _carGameplayData = carConfig.GetGameplayCarData(Data.PlayerData.CurrentCar);
        // The label stays hidden until the introduction ends.
        canvas?.SetActive(false);
        if (_carGameplayData is null)
        {
            Log.Error($"No record of the car {Data.PlayerData.CurrentCar}; the car takes nothing.");
        }
        else
        {
            Capacity = _carGameplayData.capacity;
            Dress(_carGameplayData);
        }

        Observer.OnIntroductionEnd += OnIntroductionEnd;
        Observer.WinLevel += OnWinLevel;
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions in Start; a handler left behind would still be called on a
        // destroyed car.
        Observer.OnIntroductionEnd -= OnIntroductionEnd;
        Observer.WinLevel -= OnWinLevel;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Taken before the handler below runs, because a handler can move the loot through
        // SetupAndThrowBack and the notice belongs where it touched.
        var at = other.ClosestPoint(new Vector2(Transform.Position.X, Transform.Position.Y));
        // Runs ahead of the full check, so an object is told of the contact even when the car has
        // no room, and sees the count without itself.
        other.GetComponent<ICarTriggerEnter>()?.OnTriggerEnterCar(this, other);
        if (IsFull || other.IsTrigger)
        {
            return;
        }

        if (other.GetComponent<SellableObject>() is { } sellable)
        {
            // The check above leaves room for at least one. With a capacity of 3 and 2 loaded,
            // this makes 3, the label turns to full and the next item is not counted.
            CurrentQuantity = _currentQuantity + 1;
            Notice(moneyArchiveNotify, at)?.GetComponent<MoneyArchiveNotify>()?.SetupValue(sellable.value);
            TaskCounting.Count(TaskMissionType.StealObjectNumber, 1);
        }
        else if (other.GetComponent<SpecialObject>() is { } special)
        {
            // Special items get a notice but take up no room, as the count is left alone.
            Notice(specialItemArchiveNotify, at)?.GetComponent<SpecialItemArchiveNotify>()?.SetupType(special.type);
            if (_currentLevel is { isTutorialLevel: true })
            {
                Observer.OnStartTutorialPart7.Raise();
            }
        }
    }

    private GameObject? Notice(Template? template, Vector2 at)
    {
        // The label punches even when there is no template and so no notice to return.
        canvas?.Transform.PunchScale(new Vector3(LabelPunch), LabelPunchSeconds, LabelPunchSwings);
        return template is null ? null : World.Pool.Spawn(template, new Vector3(at, 0f), 0f, _currentLevel?.Transform);
    }

    private void Dress(CarGameplayData data)
    {
        var sprites = SpriteLibrary.For(World);
        SetSprite(frontSr, sprites, data.gameplayFront);
        SetSprite(backSr, sprites, data.gameplayBack);
        PlaceWheel(frontWheel1Sr, sprites, data.wheelSprite, data.frontWheel1Position);
        PlaceWheel(frontWheel2Sr, sprites, data.wheelSprite, data.frontWheel2Position);
        PlaceWheel(backWheel1Sr, sprites, data.wheelSprite, data.backWheel1Position);
        PlaceWheel(backWheel2Sr, sprites, data.wheelSprite, data.backWheel2Position);
    }

    private static void SetSprite(SpriteRenderer? renderer, SpriteLibrary sprites, string name)
    {
        if (renderer is not null)
        {
            renderer.Sprite = sprites.Get(name);
        }
    }

    private static void PlaceWheel(SpriteRenderer? wheel, SpriteLibrary sprites, string sprite, Vector3 position)
    {
        if (wheel is not null)
        {
            wheel.Transform.LocalPosition = position;
            wheel.Sprite = sprites.Get(sprite);
        }
    }

    private void OnIntroductionEnd()
    {
        // A car without a level counts as outside the tutorial and shows its label.
        if (_currentLevel is not { isTutorialLevel: true })
        {
            canvas?.SetActive(true);
        }
    }

    private void OnWinLevel(Level level)
    {
        Play(movingOutAnim);
        canvas?.SetActive(false);
    }

    private void Play(ClipAnimation? clip)
    {
        if (clipPlayer is not null && clip is not null)
        {
            clipPlayer.Play(clip.Name);
        }
    }
}
