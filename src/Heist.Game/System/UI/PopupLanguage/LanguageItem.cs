using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One language of the list, by its name as the localization knows it; framed while it is the current one.</summary>
public sealed class LanguageItem : Component
{
    public string language = string.Empty;
    public Image? frameImg;
    public string? selectedSprite;
    public string? unselectedSprite;

    private PopupLanguage? _popupLanguage;

    public string Language => language;

    public void Setup(PopupLanguage popupLanguage)
    {
        _popupLanguage ??= popupLanguage;
        SetupFrame();
    }

    public void Refresh() => SetupFrame();

    public void SetupFrame()
    {
        if (frameImg is not null)
        {
            frameImg.Sprite = GameText.For(World).CurrentLanguage == language ? selectedSprite : unselectedSprite;
        }
    }

    /// <summary>Switches to this language when the game offers it (a disabled one it does not), then refreshes the list.</summary>
    public void ApplyLanguage()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var localization = GameText.For(World);
        if (localization.HasLanguage(language))
        {
            localization.CurrentLanguage = language;
        }

        _popupLanguage?.Refresh();
    }
}
