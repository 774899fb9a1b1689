using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>The extra-slot offer of the in-game display. The display stops time when it opens it; closing lets time run again.</summary>
public sealed class PopupAddSlot : Popup
{
    public override void BeforeHide()
    {
        base.BeforeHide();
        Time.TimeScale = 1f;
    }

    public void OnClickClose()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }
}
