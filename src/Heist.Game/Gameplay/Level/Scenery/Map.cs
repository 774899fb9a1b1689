using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The scenery of one level: the night sky slides away and the fog lifts over the last 30 seconds, the
/// backdrop whitens from 15 seconds left, a tag rises over each grabbed object, and the wall that keeps
/// the thief in opens on a win. A tutorial reset puts the night back.
///
/// Life cycle: creation shows the opening transition; the first frame keeps the sky's, fog's and
/// backdrop's night looks and binds the handlers; destruction unbinds them and stops the scenery tweens.
/// </summary>
public sealed class Map : Component
{
    private static readonly Vector3 s_tagOffset = new(0f, 1f, 0f);
    private const float SkySeconds = 30f;
    private const float BackgroundSeconds = 10f;

    public Transform? sky;
    public SpriteRenderer? background;
    public SpriteRenderer? fog;
    public Template? priceTagPrefab;
    public Template? specialTagPrefab;
    public GameObject? blockWall;
    public GameObject? transitionStart;

    private readonly List<Tween> _cacheTweens = new();
    private Vector2 _saveSkyPosition;
    private Color _saveFogColor;
    private Color _saveBackgroundColor;

    /// <summary>The scenery tweens running now.</summary>
    public IReadOnlyList<Tween> CacheTweens => _cacheTweens;

    public void OnSkyChanged()
    {
        if (sky is not null)
        {
            var to = new Vector3(0f, 0f, sky.LocalPosition.Z);
            Keep(sky.MoveLocal(to, SkySeconds));
        }

        if (fog is not null)
        {
            var layer = fog;
            Keep(Tween.ToAlpha(() => layer.Color, c => layer.Color = c, 0f, SkySeconds));
        }
    }

    public void OnBackgroundChanged()
    {
        if (background is not null)
        {
            var backdrop = background;
            Keep(Tween.To(() => backdrop.Color, c => backdrop.Color = c, Color.White, BackgroundSeconds));
        }
    }

    public void OnGrabSellableObject(Transform objectTransform, int value)
    {
        if (SpawnTag(priceTagPrefab, objectTransform) is { } tag)
        {
            tag.GetComponent<PriceTag>()?.Setup(objectTransform, value);
        }
    }

    public void OnGrabSpecialObject(Transform objectTransform)
    {
        if (SpawnTag(specialTagPrefab, objectTransform) is { } tag)
        {
            tag.GetComponent<SpecialTag>()?.Setup(objectTransform);
        }
    }

    public void OnWinLevel(Level level) => blockWall?.SetActive(false);

    /// <summary>The night comes back: the sky, the fog and the backdrop as they were, every scenery tween stopped.</summary>
    public void OnResetTutorial()
    {
        StopTweens();
        if (sky is not null)
        {
            sky.LocalPosition = new Vector3(_saveSkyPosition, sky.LocalPosition.Z);
        }

        if (fog is not null)
        {
            fog.Color = _saveFogColor;
        }

        if (background is not null)
        {
            background.Color = _saveBackgroundColor;
        }
    }

    protected override void Awake() => transitionStart?.SetActive(true);

    protected override void Start()
    {
        if (sky is not null)
        {
            _saveSkyPosition = new Vector2(sky.LocalPosition.X, sky.LocalPosition.Y);
        }

        _saveFogColor = fog?.Color ?? Color.White;
        _saveBackgroundColor = background?.Color ?? Color.White;
        Observer.OnGrabSellableObject += OnGrabSellableObject;
        Observer.OnGrabSpecialObject += OnGrabSpecialObject;
        Observer.On30SecondsLeft += OnSkyChanged;
        Observer.On15SecondsLeft += OnBackgroundChanged;
        Observer.OnResetTutorial += OnResetTutorial;
        Observer.WinLevel += OnWinLevel;
    }

    protected override void OnDestroy()
    {
        Observer.OnGrabSellableObject -= OnGrabSellableObject;
        Observer.OnGrabSpecialObject -= OnGrabSpecialObject;
        Observer.On30SecondsLeft -= OnSkyChanged;
        Observer.On15SecondsLeft -= OnBackgroundChanged;
        Observer.OnResetTutorial -= OnResetTutorial;
        Observer.WinLevel -= OnWinLevel;
        StopTweens();
    }

    private GameObject? SpawnTag(Template? template, Transform objectTransform)
        => template is null ? null : World.Pool.Spawn(template, objectTransform.Position + s_tagOffset, 0f, Transform);

    private void Keep(Tween tween) => _cacheTweens.Add(tween.SetEase(Ease.Linear).SetTarget(this));

    private void StopTweens()
    {
        foreach (var tween in _cacheTweens)
        {
            tween.Kill();
        }

        _cacheTweens.Clear();
    }
}
