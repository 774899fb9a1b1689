using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The spotlight's hole: a control's screen rectangle grown by a margin, in pixels from the screen's lower left, y up.</summary>
public static class SpotlightHole
{
    /// <summary>No hole.</summary>
    public static readonly UiRect None = default;

    public static bool IsNone(UiRect hole) => hole.Width <= 0f || hole.Height <= 0f;

    /// <summary>The target's lower-left and upper-right corners on the screen, grown by half of <paramref name="offset"/> on every side.</summary>
    public static UiRect Around(RectTransform target, UiView view, float offset)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var lowerLeft = ScreenUp(view, corners[0]);
        var upperRight = ScreenUp(view, corners[2]);
        return Grow(lowerLeft, upperRight, offset);
    }

    /// <summary>The rectangle from <paramref name="lowerLeft"/> to <paramref name="upperRight"/> grown by half of <paramref name="offset"/> on every side.</summary>
    public static UiRect Grow(Vector2 lowerLeft, Vector2 upperRight, float offset)
        => new(lowerLeft.X - offset / 2f, lowerLeft.Y - offset / 2f, upperRight.X - lowerLeft.X + offset, upperRight.Y - lowerLeft.Y + offset);

    /// <summary>A world point in screen pixels from the lower left, y up.</summary>
    public static Vector2 ScreenUp(UiView view, Vector3 world)
    {
        var screen = view.WorldToScreen(world);
        return new Vector2(screen.X, view.ScreenSize.Y - screen.Y);
    }

    /// <summary>A point in pixels from the lower left back to the view's screen points (origin top left, y down).</summary>
    public static Vector2 ScreenDown(UiView view, Vector2 up) => new(up.X, view.ScreenSize.Y - up.Y);
}
