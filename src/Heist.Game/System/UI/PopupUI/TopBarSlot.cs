using System.Numerics;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One bar of the top bar: it shrinks away over 0.2 s and is then deactivated, or is activated and grows
/// back, or does either at once. A bar still shrinking counts as hidden, so asking for it again brings
/// it back instead of letting it vanish.
/// </summary>
internal sealed class TopBarSlot
{
    public const float Seconds = 0.2f;

    private Tween? _tween;
    private bool _shrinking;

    public bool IsShown(RectTransform bar) => bar.GameObject.ActiveSelf && !_shrinking;

    /// <param name="onFrame">Runs on every frame of the tween, either way.</param>
    public void Set(RectTransform? bar, bool shown, bool instant, Action? onFrame)
    {
        if (bar is null || shown == IsShown(bar))
        {
            return;
        }

        _tween?.Kill();
        _tween = null;
        _shrinking = false;
        if (!shown)
        {
            Hide(bar, instant, onFrame);
            return;
        }

        bar.GameObject.SetActive(true);
        if (instant)
        {
            bar.LocalScale = Vector3.One;
            return;
        }

        _tween = bar.Scale(Vector3.One, Seconds).From(Vector3.Zero).OnUpdate(onFrame);
    }

    private void Hide(RectTransform bar, bool instant, Action? onFrame)
    {
        if (instant)
        {
            bar.GameObject.SetActive(false);
            return;
        }

        _shrinking = true;
        _tween = bar.Scale(Vector3.Zero, Seconds).From(Vector3.One).OnUpdate(onFrame).OnComplete(() =>
        {
            _shrinking = false;
            bar.GameObject.SetActive(false);
        });
    }
}
