using System.Collections;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Snaps a horizontal scroll content to steps of <see cref="snapInterval"/> when a drag ends: a drag
/// shorter than half a step springs back to the last snap, a longer one goes to the nearest step.
/// The scroll view beside it should neither coast nor spring (no inertia, unrestricted movement).
///
/// Life cycle: the first frame takes the content's position as the last snap.
/// </summary>
public sealed class SnapScrollView : Component, IEndDragHandler
{
    /// <summary>The scroll view that drags the content.</summary>
    public ScrollView? scrollRect;

    public RectTransform? content;

    /// <summary>Step width in anchored units.</summary>
    public float snapInterval = 715f;

    public float snapSpeed = 10f;

    public float previousSnapX;

    /// <summary>Where a content at <paramref name="x"/> goes, the last snap being at <paramref name="previous"/>.</summary>
    public static float SnapTarget(float x, float previous, float interval)
    {
        if (interval <= 0f || MathF.Abs(x - previous) < interval / 2f)
        {
            return previous;
        }

        return MathF.Round(x / interval, MidpointRounding.ToEven) * interval;
    }

    public void OnEndDrag(PointerEventData e) => SnapToClosest();

    public void SnapToClosest()
    {
        if (content is null)
        {
            return;
        }

        var start = content.AnchoredPosition;
        previousSnapX = SnapTarget(start.X, previousSnapX, snapInterval);
        StartRoutine(SmoothMove(content, start, new Vector2(previousSnapX, start.Y), snapSpeed));
    }

    /// <summary>Moves the content in a straight line, <paramref name="speed"/> times the frame time further each frame.</summary>
    public static IEnumerator SmoothMove(RectTransform rect, Vector2 startPos, Vector2 targetPos, float speed)
    {
        var t = 0f;
        while (t < 1f)
        {
            t += Time.DeltaTime * speed;
            rect.AnchoredPosition = Vector2.Lerp(startPos, targetPos, Math.Clamp(t, 0f, 1f));
            yield return null;
        }

        rect.AnchoredPosition = targetPos;
    }

    protected override void Start()
    {
        if (content is not null)
        {
            previousSnapX = content.AnchoredPosition.X;
        }
    }
}
