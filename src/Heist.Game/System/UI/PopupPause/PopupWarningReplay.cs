namespace Heist.Game;

/// <summary>Asks before a replay from the pause screen; agreeing leaves the level for the lobby of the same map.</summary>
public sealed class PopupWarningReplay : Popup
{
    public void OnClickExit()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    public void OnClickAgree()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var controller = PopupController.Instance;
        controller?.HideAll();
        GameManager.Instance?.ReturnHome();
        if (controller?.Get<PopupLobby>() is { } lobby)
        {
            lobby.Refresh();
            controller.Show<PopupLobby>(PopupAnimation.None);
        }
    }
}
