using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A floating notice from the pool: it pops up at a world position, rises and fades, then goes back
/// to the pool. It shows its term in the world's language and stays inside its parent's rectangle, its
/// rise included. Its tweens run on scaled time, so a notice lives 2.5 s of game time.
/// </summary>
public sealed class NotifyTagItem : Component
{
    public const float RiseSeconds = 2f;
    public const float PopSeconds = 0.2f;
    public const float PopFrom = 0.6f;
    public const float FadeDelay = 1f;
    public const float FadeSeconds = 1.5f;

    /// <summary>The gap kept between a notice and its parent's edges.</summary>
    public const float EdgeMargin = 16f;

    public Label? notifyText;

    /// <summary>How far it rises, in its parent's units.</summary>
    public float offsetY = 200f;

    public CanvasGroup? canvasGroup;

    /// <summary>Shows the translation of <paramref name="content"/> and fits the notice to it at once.</summary>
    public void SetText(NoticeText content)
    {
        if (notifyText is null)
        {
            return;
        }

        notifyText.Text = ScreenKit.Text(World, content.Term, content.Value);
        LayoutRebuilder.ForceRebuildImmediate((RectTransform)Transform);
    }

    /// <summary>Pops up at <paramref name="position"/>, moved inside the parent, rises and fades out, then returns to the pool.</summary>
    public void Action(Vector3 position)
    {
        var t = Transform;
        World.Tweens.Kill(GameObject);
        t.Position = position;
        t.LocalPosition = InsideParent(t.LocalPosition);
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

    /// <summary>Takes the notice away at once, as a newer one replaces it.</summary>
    public void Dismiss()
    {
        World.Tweens.Kill(GameObject);
        World.Pool.Despawn(GameObject);
    }

    /// <summary>The nearest local position at which the notice and its whole rise fit inside the parent.</summary>
    private Vector3 InsideParent(Vector3 local)
    {
        if (Transform is not RectTransform own || own.Parent is not RectTransform parent)
        {
            return local;
        }

        var area = parent.Rect;
        var rect = own.Rect;
        var x = Fit(local.X, area.X + EdgeMargin - rect.X, area.XMax - EdgeMargin - rect.XMax);
        var y = Fit(local.Y, area.Y + EdgeMargin - rect.Y, area.YMax - EdgeMargin - offsetY - rect.YMax);
        return new Vector3(x, y, local.Z);
    }

    /// <summary><paramref name="value"/> kept within [min, max]; the middle when the range is empty.</summary>
    private static float Fit(float value, float min, float max) => min > max ? (min + max) / 2f : Math.Clamp(value, min, max);
}
