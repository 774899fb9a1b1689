namespace Heist.Game;

/// <summary>The languages the game offers, the current one framed; choosing one switches to it.</summary>
public sealed class PopupLanguage : Popup
{
    public List<LanguageItem> languageItems = new();

    public override void BeforeShow()
    {
        base.BeforeShow();
        Setup();
    }

    public void Setup()
    {
        foreach (var item in languageItems)
        {
            item.Setup(this);
        }
    }

    public void Refresh()
    {
        foreach (var item in languageItems)
        {
            item.Refresh();
        }
    }

    /// <summary>For the layout's author: every row under the screen.</summary>
    public void GetLanguageItems() => languageItems = GameObject.GetComponentsInChildren<LanguageItem>(includeInactive: true);

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }
}
