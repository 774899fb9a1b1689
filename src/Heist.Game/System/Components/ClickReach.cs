using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Whether a click on the middle of a control would reach it: live, and the frontmost target there.</summary>
public static class ClickReach
{
    public static bool IsReachable(Component? control)
        => control is { IsActiveAndEnabled: true, Transform: RectTransform rect } && control.GetComponentInParent<Canvas>() is { } canvas
            && control.World.Services.Find<EventSystem>()?.Raycast(rect.LocalToScreenPoint(canvas.View)) is { } hit
            && hit.Graphic.Transform.IsChildOf(rect);
}
