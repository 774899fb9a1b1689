/*
 * Flashes a warning image by looping its alpha, from the 15-seconds-left event until the tutorial
 * reset event or a disable. The running tween is kept in _cacheTween so that it can be killed
 * before another starts or the component stops.
 */
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The warning image that flashes from 15 seconds left. Life cycle: enable starts it invisible and listens; disable stops it.</summary>
public sealed class FlashingWarning : Component
{
    public Image? warningImage;
    public float flashDuration = 0.5f;

    private Tween? _cacheTween;

    public bool IsFlashing => _cacheTween is { IsActive: true };

    public void StartFlashing()
    {
        if (warningImage is null)
        {
            return;
        }

        _cacheTween?.Kill();
        // The local keeps the tween on the image it began with, even if the field is changed
        // later.
        var image = warningImage;
        // Loops without end, so only Kill stops it.
        _cacheTween = Tween.ToAlpha(() => image.Color, c => image.Color = c, 0f, flashDuration)
            .From(1f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);
    }

    public void OnResetTutorial()
    {
        _cacheTween?.Kill();
        _cacheTween = null;
        // A killed tween can leave the image half visible, so the alpha is cleared by hand.
        ResetAlpha();
    }

    public void ResetAlpha()
    {
        if (warningImage is not null)
        {
            warningImage.Color = warningImage.Color.WithAlpha(0f);
        }
    }

    protected override void OnEnable()
    {
        ResetAlpha();
        Observer.On15SecondsLeft += StartFlashing;
        Observer.OnResetTutorial += OnResetTutorial;
    }

    protected override void OnDisable()
    {
        _cacheTween?.Kill();
        _cacheTween = null;
        Observer.On15SecondsLeft -= StartFlashing;
        Observer.OnResetTutorial -= OnResetTutorial;
    }
}
