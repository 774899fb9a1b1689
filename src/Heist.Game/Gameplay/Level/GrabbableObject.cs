using System.Collections;
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.Routines;
using Heist.Engine.Timing;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// Anything the thief can pick up: a body with a collider and a picture. It flashes when grabbed, plays
/// its landing sound where the blacksmith can hear it, knows whether it rests on something, weighs half
/// while the flask runs, fades in when the loupe finds it hidden, and makes its holder let go when it
/// enters the car.
///
/// Life cycle: creation takes the sprite, the body, the collider and the mass; the first frame hides
/// a hidden object and follows the flask; disabling lets the holder and the thief's reach forget it;
/// destruction stops following the flask.
/// </summary>
public class GrabbableObject : Component, ICarTriggerEnter
{
    private const float FlashStart = 0.6f;
    private const float FlashSeconds = 1f;
    private const float RevealSeconds = 2f;
    private const float FlaskMassFactor = 0.5f;

    public bool useSoundContact;
    public float minSoundForce = 3f;
    public SoundName soundContactName;
    public bool useSoundGrab;
    public SoundName soundGrabName;
    public bool isHidden;
    public bool isGrabTrigger = true;
    public Collider2D? collider;
    public bool isContactGround;
    public string groundLayerString = GameLayers.Ground;
    public string objectLayerString = GameLayers.Object;
    public Player? player;

    private SpriteRenderer? _spriteRenderer;
    private Rigidbody2D? _rigidbody;
    private float _saveMass;
    private Routine? _flash;
    private int _groundLayer = -1;
    private int _objectLayer = -1;
    private int _landingLayer = -1;

    /// <summary>Raised when the object leaves play (sold, broken, switched off), so that reach lists drop it.</summary>
    public event Action<GrabbableObject>? Vanished;

    public Rigidbody2D? Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>The object's picture, taken at creation.</summary>
    protected SpriteRenderer? SpriteRenderer => _spriteRenderer;

    /// <summary>Binds the object to its holder, or releases it with none; a grab flashes it.</summary>
    public virtual void AttachPlayer(Player? holder)
    {
        player = holder;
        if (holder is null)
        {
            return;
        }

        if (useSoundGrab)
        {
            GameSounds.PlayFX(soundGrabName);
        }

        StopRoutine(_flash);
        _flash = StartRoutine(Flash());
    }

    /// <summary>A held object whose solid collider enters the car is let go.</summary>
    public virtual void OnTriggerEnterCar(Car car, Collider2D enteringCollider)
    {
        if (!enteringCollider.IsTrigger && player is not null)
        {
            player.DropObject();
        }
    }

    /// <summary>Makes a hidden object appear and become grabbable once the thief's reach meets it again.</summary>
    public void RevealHidden()
    {
        if (!isHidden)
        {
            return;
        }

        isHidden = false;
        if (collider is not null)
        {
            collider.ExcludeLayers = 0;
        }

        TaskCounting.Count(TaskMissionType.FindHiddenObject, 1);
        if (_spriteRenderer is not { } sprite)
        {
            return;
        }

        sprite.Look = SpriteLook.Wave;
        Tween.ToAlpha(() => sprite.Color, c => sprite.Color = c, 1f, RevealSeconds)
            .SetTarget(this)
            .OnComplete(() => sprite.Look = SpriteLook.Normal);
    }

    protected override void Awake()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _rigidbody = GetComponent<Rigidbody2D>();
        collider ??= GetComponent<Collider2D>();
        _saveMass = _rigidbody?.Mass ?? 0f;
        var layers = World.Layers;
        _groundLayer = layers.NameToLayer(groundLayerString);
        _objectLayer = layers.NameToLayer(objectLayerString);
        _landingLayer = layers.NameToLayer(GameLayers.Ground);
    }

    protected override void Start()
    {
        if (isHidden && _spriteRenderer is not null)
        {
            _spriteRenderer.Color = _spriteRenderer.Color.WithAlpha(0f);
        }

        Observer.OnStartErlenmeyerFlask += OnStartErlenmeyerFlask;
        Observer.OnEndErlenmeyerFlask += OnEndErlenmeyerFlask;
    }

    protected override void OnDisable()
    {
        player?.DropObject();
        Vanished?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        Observer.OnStartErlenmeyerFlask -= OnStartErlenmeyerFlask;
        Observer.OnEndErlenmeyerFlask -= OnEndErlenmeyerFlask;
    }

    /// <summary>The landing: a hard enough fall onto the ground of an object nobody holds is heard.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (useSoundContact && player is null && collision.RelativeVelocity.Length() >= minSoundForce && IsGround(collision.GameObject))
        {
            GameSounds.PlayFX(soundContactName);
            Observer.OnObjectMakeSound.Raise(Transform.Position);
        }
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (IsRestingPlace(collision.GameObject))
        {
            isContactGround = true;
        }
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (!IsRestingPlace(collision.GameObject))
        {
            return;
        }

        isContactGround = false;
        if (player is not null)
        {
            player.IsJumping = false;
        }
    }

    /// <summary>A kinematic body becomes dynamic and its collider solid.</summary>
    public void RemoveKinematic()
    {
        if (_rigidbody is { IsKinematic: true })
        {
            _rigidbody.IsKinematic = false;
            if (collider is not null)
            {
                collider.IsTrigger = false;
            }
        }
    }

    /// <summary>Whether the other object is on the layer "Ground", where falls are heard and break things.</summary>
    protected bool IsGround(GameObject other) => other.Layer == _landingLayer;

    /// <summary>A loose copy of a template at a world position under the current level: it falls and can be pushed.</summary>
    protected GameObject Release(Template template, Vector3 at)
    {
        var go = World.Instantiate(template, at, 0f, CurrentLevelTransform);
        go.GetComponent<GrabbableObject>()?.RemoveKinematic();
        return go;
    }

    /// <summary>The level this object plays in: the current one of the level controller.</summary>
    protected static Transform? CurrentLevelTransform => LevelController.Instance?.currentLevel?.Transform;

    private bool IsRestingPlace(GameObject other) => other.Layer == _groundLayer || other.Layer == _objectLayer;

    private IEnumerator Flash()
    {
        var t = 0f;
        while (true)
        {
            t = MathF.Min(t + Time.DeltaTime, FlashSeconds);
            SetFlash(FlashStart * (1f - t / FlashSeconds));
            if (t >= FlashSeconds)
            {
                yield break;
            }

            yield return null;
        }
    }

    private void SetFlash(float amount)
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.Look = amount > 0f ? SpriteLook.Flash : SpriteLook.Normal;
            _spriteRenderer.FlashAmount = amount;
        }
    }

    private void OnStartErlenmeyerFlask()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.Mass = _saveMass * FlaskMassFactor;
        }
    }

    private void OnEndErlenmeyerFlask()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.Mass = _saveMass;
        }
    }
}
