/*
 * Awake subscribes Show to the carousel's selection event and OnDestroy removes it, so the
 * carousel holds no handler of a destroyed component.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>The page dots under a carousel: the selected panel's dot is lit and larger.</summary>
internal sealed class CarouselDots(Carousel carousel, IReadOnlyList<Image> dots) : Component
{
    private static readonly Color s_unlit = Color.FromHex("#5A4E7A");
    private static readonly Vector3 s_lit = new(1.3f, 1.3f, 1f);

    protected override void Awake() => carousel.SelectionChanged.Add(Show);

    protected override void OnDestroy() => carousel.SelectionChanged.Remove(Show);

    private void Show(int selected)
    {
        // Rewrites every dot, which also resets the one lit before; an index that matches no dot
        // leaves them all unlit.
        for (var i = 0; i < dots.Count; i++)
        {
            var lit = i == selected;
            dots[i].Color = lit ? GalleryLooks.Gold : s_unlit;
            dots[i].RectTransform.LocalScale = lit ? s_lit : Vector3.One;
        }
    }
}
