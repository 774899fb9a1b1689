/*
 * Runs the show and hide animations that Popup.Show and Popup.Hide delegate to, after their Before
 * steps. Each call stops the tweens held in _alpha and _scale, then either applies the end state
 * at once or starts new tweens. A show ends in AfterShown; a hide ends in Finish, which
 * deactivates the object and calls AfterHidden. IsHiding is true only while a hide tween is
 * pending, and Popup.IsShown depends on it.
 */
using System.Numerics;
using Heist.Engine.Logging;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The show and hide tweens of one popup. Every tween starts from its stated start value, runs one
/// cycle on unscaled time, and is kept so that the next show or hide stops it first.
/// </summary>
internal sealed class PopupAnimator(Popup popup)
{
    private Tween? _alpha;
    private Tween? _scale;

    public bool IsHiding { get; private set; }

    public void Show(PopupAnimation animation)
    {
        Stop();
        switch (animation)
        {
            case PopupAnimation.None:
                // Activation comes first because the popup's OnEnable resets alpha and root scale
                // to 1, which would overwrite values set earlier.
                popup.GameObject.SetActive(true);
                popup.ScaleTarget.LocalScale = popup.scaleMaxValue;
                popup.CanvasGroup.Alpha = popup.alphaMaxValue;
                popup.AfterShown();
                break;
            case PopupAnimation.ScaleFade:
                popup.GameObject.SetActive(true);
                _alpha = FadeIn();
                // Completion hangs on the scale tween because only it has the start delay: with a
                // duration of 0.5 and a delay of 0.2 the fade ends at 0.5 s, the scale at 0.7 s.
                _scale = ScaleShow(popup.scaleMinValue, popup.scaleMaxValue).OnComplete(popup.AfterShown);
                break;
            case PopupAnimation.ScaleFade2:
                popup.GameObject.SetActive(true);
                _alpha = FadeIn();
                _scale = ScaleShow(popup.scaleMaxValue, popup.scaleMinValue).OnComplete(popup.AfterShown);
                break;
            case PopupAnimation.FadeOnly:
                popup.GameObject.SetActive(true);
                _alpha = FadeIn().OnComplete(popup.AfterShown);
                break;
            default:
                Log.Warning($"{popup} has no show animation {animation}.");
                break;
        }
    }

    public void Hide(PopupAnimation animation)
    {
        Stop();
        switch (animation)
        {
            case PopupAnimation.None:
                // Without a tween the whole hide, AfterHidden included, is done before this call
                // returns.
                Finish();
                break;
            case PopupAnimation.ScaleFade:
                IsHiding = true;
                _alpha = FadeOut();
                _scale = ScaleHide(popup.scaleMaxValue, popup.scaleMinValue).OnComplete(Finish);
                break;
            case PopupAnimation.ScaleFade2:
                // The way back of its show: the container grows back to full size as it fades.
                IsHiding = true;
                _alpha = FadeOut();
                _scale = ScaleHide(popup.scaleMinValue, popup.scaleMaxValue).OnComplete(Finish);
                break;
            case PopupAnimation.FadeOnly:
                IsHiding = true;
                _alpha = FadeOut().OnComplete(Finish);
                break;
            default:
                Log.Warning($"{popup} has no hide animation {animation}.");
                break;
        }
    }

    private Tweener<float> FadeIn() => Fade(popup.alphaMinValue, popup.alphaMaxValue);

    private Tweener<float> FadeOut() => Fade(popup.alphaMaxValue, popup.alphaMinValue);

    private Tweener<float> Fade(float from, float to)
        => popup.CanvasGroup.Fade(to, popup.animationDuration).From(from).SetUpdate(true);

    private Tweener<Vector3> ScaleShow(Vector3 from, Vector3 to) => Scale(from, to, popup.showEase);

    private Tweener<Vector3> ScaleHide(Vector3 from, Vector3 to) => Scale(from, to, popup.hideEase);

    private Tweener<Vector3> Scale(Vector3 from, Vector3 to, Ease ease)
        => popup.ScaleTarget.Scale(to, popup.animationDuration).From(from).SetEase(ease).SetDelay(popup.delayDuration).SetUpdate(true);

    /// <summary>
    /// AfterHidden comes last because its one-shot action may show this popup again; deactivating
    /// afterwards would undo that show.
    /// </summary>
    private void Finish()
    {
        IsHiding = false;
        popup.GameObject.SetActive(false);
        popup.AfterHidden();
    }

    /// <summary>
    /// Clears IsHiding too, so a show that interrupts a fade-out makes IsShown true again instead
    /// of leaving the popup marked as on its way out.
    /// </summary>
    private void Stop()
    {
        _alpha?.Kill();
        _scale?.Kill();
        _alpha = null;
        _scale = null;
        IsHiding = false;
    }
}
