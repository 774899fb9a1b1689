using Heist.Engine.Core;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// The dark cover over a room: it hides what is inside until the thief walks in, shows again when it
/// leaves, and fades away at dawn. Its trigger tells the thief when it enters and leaves the room, so
/// that the room's lighting follows.
///
/// Life cycle: the first frame shows the cover and follows the 15-seconds event; destruction stops the fade.
/// </summary>
public sealed class RoomCanvas : Component, IPlayerTriggerEnter, IPlayerTriggerExit
{
    private const float DawnSeconds = 10f;

    public SpriteRenderer? spriteRenderer;

    private Tween? _tween;

    public void OnTriggerEnterPlayer(Player player) => spriteRenderer?.GameObject.SetActive(false);

    public void OnTriggerExitPlayer() => spriteRenderer?.GameObject.SetActive(true);

    public void On15SecondsLeft()
    {
        if (spriteRenderer is { } cover)
        {
            _tween?.Kill();
            _tween = Tween.ToAlpha(() => cover.Color, c => cover.Color = c, 0f, DawnSeconds).SetTarget(this);
        }
    }

    /// <summary>Night again after a tutorial reset: the cover back at full strength.</summary>
    public void OnResetTutorial()
    {
        _tween?.Kill();
        if (spriteRenderer is { } cover)
        {
            cover.Color = cover.Color.WithAlpha(1f);
        }
    }

    protected override void Start()
    {
        spriteRenderer?.GameObject.SetActive(true);
        Observer.On15SecondsLeft += On15SecondsLeft;
        Observer.OnResetTutorial += OnResetTutorial;
    }

    protected override void OnDestroy()
    {
        Observer.On15SecondsLeft -= On15SecondsLeft;
        Observer.OnResetTutorial -= OnResetTutorial;
        _tween?.Kill();
    }

    protected override void OnTriggerEnter2D(Collider2D other) => other.GetComponent<IRoomCanvasTriggerEnter>()?.OnTriggerEnterRoomCanvas();

    protected override void OnTriggerExit2D(Collider2D other) => other.GetComponent<IRoomCanvasTriggerExit>()?.OnTriggerExitRoomCanvas();
}
