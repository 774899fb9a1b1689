using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Localization;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A floating notice from the pool: it pops up at a world position, rises and fades, then goes back
/// to the pool. Its tweens run on scaled time, so a notice lives 2.5 s of game time.
/// </summary>
public sealed class NotifyTagItem : Component
{
    public const float RiseSeconds = 2f;
    public const float PopSeconds = 0.2f;
    public const float PopFrom = 0.6f;
    public const float FadeDelay = 1f;
    public const float FadeSeconds = 1.5f;

    public Label? notifyText;

    /// <summary>How far it rises, in its parent's units.</summary>
    public float offsetY = 200f;

    public CanvasGroup? canvasGroup;

    /// <summary>Translates the notice's term; without one the term is shown as written.</summary>
    public Localizer? localizer;

    /// <summary>Shows the translation of <paramref name="content"/> and fits the notice to it at once.</summary>
    public void SetText(string content)
    {
        if (notifyText is null)
        {
            return;
        }

        notifyText.Text = localizer?.Translate(content) ?? content;
        LayoutRebuilder.ForceRebuildImmediate((RectTransform)Transform);
    }

    /// <summary>Pops up at <paramref name="position"/>, rises and fades out, then returns to the pool.</summary>
    public void Action(Vector3 position)
    {
        var t = Transform;
        World.Tweens.Kill(GameObject);
        t.Position = position;
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 1f;
        }

        t.MoveLocal(t.LocalPosition + new Vector3(0f, offsetY, 0f), RiseSeconds).SetEase(Ease.OutCubic);
        t.Scale(Vector3.One, PopSeconds).From(new Vector3(PopFrom));
        if (canvasGroup is null)
        {
            World.Pool.Despawn(GameObject, FadeDelay + FadeSeconds);
            return;
        }

        canvasGroup.Fade(0f, FadeSeconds).SetDelay(FadeDelay).OnComplete(() => World.Pool.Despawn(GameObject));
    }
}
