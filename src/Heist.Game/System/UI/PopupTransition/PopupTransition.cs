using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The curtain between the lobby and a level: it closes over the screen, runs the prepare action, holds,
/// runs the complete action while the screen is still covered, then opens onto what the actions left
/// behind it and hides at its end. Each action runs at most once per transition. The curtain's clip is a
/// tween sequence on unscaled time.
/// </summary>
public sealed class PopupTransition : Popup
{
    public const float CloseSeconds = 0.45f;
    public const float HoldSeconds = 0.25f;
    public const float OpenSeconds = 0.45f;

    /// <summary>The closing panels' group.</summary>
    public CanvasGroup? curtain;

    private Action? _prepareAction;
    private Action? _completeAction;
    private Sequence? _clip;
    private bool _comingBack;

    public void ActiveTransition(Action? prepareAction, Action? completeAction)
    {
        _prepareAction = prepareAction;
        _completeAction = completeAction;
        Show(PopupAnimation.None);
    }

    public void OnPrepare() => Take(ref _prepareAction)?.Invoke();

    public void OnComplete()
    {
        if (Take(ref _completeAction) is not { } complete)
        {
            return;
        }

        complete();
        // Starting a level hides every screen, the curtain too: it comes back, going on where it was, to open onto the level.
        if (!IsShown)
        {
            _comingBack = true;
            Show(PopupAnimation.None);
            _comingBack = false;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_comingBack)
        {
            PlayClip();
        }
    }

    private void PlayClip()
    {
        _clip?.Kill();
        if (curtain is null)
        {
            OnPrepare();
            OnComplete();
            OnOpened();
            return;
        }

        curtain.Alpha = 0f;
        _clip = Tween.Sequence()
            .Append(curtain.Fade(1f, CloseSeconds).SetEase(Ease.Linear))
            .AppendCallback(OnPrepare)
            .AppendInterval(HoldSeconds)
            .AppendCallback(OnComplete)
            .Append(curtain.Fade(0f, OpenSeconds).SetEase(Ease.Linear))
            .AppendCallback(OnOpened)
            .SetUpdate(true)
            .SetTarget(this);
    }

    private void OnOpened() => Hide(PopupAnimation.None);

    private static Action? Take(ref Action? action)
    {
        var taken = action;
        action = null;
        return taken;
    }
}
