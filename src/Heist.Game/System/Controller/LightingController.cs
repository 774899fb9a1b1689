using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The night look of the 2D lighting: a level starts fully lit, walking into a room fades the night in
/// (its light map renders), walking out fades it away, and from 15 seconds left the night in the rooms
/// itself turns to daylight over 10 seconds.
///
/// Life cycle: follows the level starts and the 15-seconds event from its first frame until destroyed.
/// </summary>
public sealed class LightingController : SingletonDontDestroy<LightingController>
{
    private const float RoomFadeSeconds = 0.2f;
    private const float DawnSeconds = 10f;

    /// <summary>The scene's lighting: its darkness and its first camera entry's first light map.</summary>
    public LightingProfile? lightingManager2D;

    /// <summary>The night darkness of a lit room.</summary>
    public Color darknessColor = Color.FromHex("#3A4272");

    private Color _targetColor;
    private Tween? _cacheTween;
    private Tween? _cacheLightingTweenOn;
    private Tween? _cacheLightingTweenOff;

    /// <summary>The darkness a room fades to now.</summary>
    public Color TargetColor => _targetColor;

    public void OnStartLevel(Level level)
    {
        _targetColor = darknessColor;
        _cacheTween?.Kill();
        if (Entry() is not { } entry)
        {
            return;
        }

        lightingManager2D!.DarknessColor = Color.White;
        entry.Camera = level.CameraGameplay?.mainCamera;
        TurnOffLighting();
    }

    public void TurnOnLighting()
    {
        if (FirstLightMap() is not { } map)
        {
            return;
        }

        map.Rendering = true;
        StopRoomFades();
        _cacheLightingTweenOn = Fade(Color.White, _targetColor);
    }

    public void TurnOffLighting()
    {
        if (FirstLightMap() is not { } map)
        {
            return;
        }

        StopRoomFades();
        _cacheLightingTweenOff = Fade(_targetColor, Color.White).OnComplete(() => map.Rendering = false);
    }

    public void On15SecondsLeft()
    {
        if (lightingManager2D is not { } profile)
        {
            return;
        }

        var from = _targetColor;
        _cacheTween = Tween.To(() => 0f, t =>
        {
            _targetColor = Color.Lerp(from, Color.White, t);
            profile.DarknessColor = _targetColor;
        }, 1f, DawnSeconds).SetEase(Ease.Linear).SetTarget(this);
    }

    protected override void Start()
    {
        Observer.StartLevel += OnStartLevel;
        Observer.On15SecondsLeft += On15SecondsLeft;
    }

    protected override void OnDestroy()
    {
        Observer.StartLevel -= OnStartLevel;
        Observer.On15SecondsLeft -= On15SecondsLeft;
    }

    private Tween Fade(Color from, Color to)
    {
        var profile = lightingManager2D!;
        return Tween.To(() => 0f, t => profile.DarknessColor = Color.Lerp(from, to, t), 1f, RoomFadeSeconds).SetEase(Ease.Linear).SetTarget(this);
    }

    private void StopRoomFades()
    {
        _cacheLightingTweenOn?.Kill();
        _cacheLightingTweenOff?.Kill();
    }

    private LightingCamera? Entry()
    {
        if (lightingManager2D is { Cameras.Count: > 0 } profile)
        {
            return profile.Cameras[0];
        }

        Log.Error("The lighting controller has no lighting camera entry to light the level with.");
        return null;
    }

    private LightMap? FirstLightMap()
    {
        if (Entry() is not { } entry)
        {
            return null;
        }

        if (entry.LightMaps.Count == 0)
        {
            Log.Error("The lighting controller's camera entry has no light map.");
            return null;
        }

        return entry.LightMaps[0];
    }
}
