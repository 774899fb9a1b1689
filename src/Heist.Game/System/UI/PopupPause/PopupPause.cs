using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>The pause screen: time stands still while it shows; continue, replay or surrender.</summary>
public sealed class PopupPause : Popup
{
    public override void BeforeShow()
    {
        base.BeforeShow();
        Time.TimeScale = 0f;
    }

    /// <summary>Every way of hiding the screen lets time run again.</summary>
    public override void BeforeHide()
    {
        base.BeforeHide();
        Time.TimeScale = 1f;
    }

    public void Setup()
    {
    }

    public void OnClickContinue()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    public void OnClickReplay()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        PopupController.Instance?.Show<PopupWarningReplay>(PopupAnimation.ScaleFade);
    }

    public void OnClickSurrender()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        LevelController.Instance?.currentLevel?.Arrested(false);
    }
}
