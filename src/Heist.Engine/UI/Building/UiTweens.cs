/*
 * Animates UI properties by handing the tween engine a getter and a setter over the live
 * component, plus an end value and a duration. Nothing is stored here: each call builds a new
 * tween, tags it with its component through SetTarget and returns it for the caller to configure
 * further. Tweens that write the same property compete, since each sets it without regard to the
 * others.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Engine.UI;

/// <summary>
/// Tween shortcuts for rectangles, canvas groups and graphics; each tween targets the component,
/// so it dies with its object and kills by target find it.
/// </summary>
public static class UiTweens
{
    public static Tweener<Vector2> AnchorPos(this RectTransform rect, Vector2 end, float duration)
        => Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, duration).SetTarget(rect);

    /// <summary>
    /// Y is read again at each write, so this can run beside AnchorPosY on one rectangle; AnchorPos
    /// writes both axes and would overwrite it.
    /// </summary>
    public static Tweener<float> AnchorPosX(this RectTransform rect, float end, float duration)
        => Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration).SetTarget(rect);

    public static Tweener<float> AnchorPosY(this RectTransform rect, float end, float duration)
        => Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration).SetTarget(rect);

    public static Tweener<Vector3> AnchorPos3D(this RectTransform rect, Vector3 end, float duration)
        => Tween.To(() => rect.AnchoredPosition3D, p => rect.AnchoredPosition3D = p, end, duration).SetTarget(rect);

    public static Tweener<Vector2> SizeDelta(this RectTransform rect, Vector2 end, float duration)
        => Tween.To(() => rect.SizeDelta, s => rect.SizeDelta = s, end, duration).SetTarget(rect);

    /// <summary>
    /// The Alpha setter clamps to 0..1, so an end of 1.5 shows as 1. Interactable and
    /// BlocksRaycasts stay as they were.
    /// </summary>
    public static Tweener<float> Fade(this CanvasGroup group, float endAlpha, float duration)
        => Tween.To(() => group.Alpha, a => group.Alpha = a, endAlpha, duration).SetTarget(group);

    public static Tweener<float> Fade(this Graphic graphic, float endAlpha, float duration)
        => Tween.ToAlpha(() => graphic.Color, c => graphic.Color = c, endAlpha, duration).SetTarget(graphic);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with Fade on the same graphic.
    /// </summary>
    public static Tweener<Color> ColorTo(this Graphic graphic, Color end, float duration)
        => Tween.To(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    public static Tweener<float> Fill(this Image image, float endAmount, float duration)
        => Tween.To(() => image.FillAmount, a => image.FillAmount = a, endAmount, duration).SetTarget(image);
}
