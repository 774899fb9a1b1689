using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The glimmer of a button: a tilted light streak in a clip the size of the button.</summary>
public static class GlimmerLayout
{
    private const float StreakTilt = 20f;

    /// <summary>A light streak sweeping across the button, clipped to it.</summary>
    public static GlimmerEffect AddTo(UiBuilder ui, CustomButton button)
    {
        var clip = ui.Rect(button, "Glimmer").Fill(6f, 6f, 6f, 10f);
        clip.GameObject.AddComponent<RectMask>();
        var streak = ui.Image(clip, null, new Color(1f, 1f, 1f, 0.35f), "Streak").Sized(60f, 160f);
        streak.RaycastTarget = false;
        streak.Transform.LocalRotation = StreakTilt;
        return button.GameObject.AddComponent(new GlimmerEffect { lightEffectImage = streak, buttonRectTransform = button.RectTransform });
    }
}
