namespace Heist.Game;

/// <summary>The screens the popup controller creates.</summary>
public sealed class PopupConfig
{
    /// <summary>Not read.</summary>
    public float durationPopup = 0.5f;

    /// <summary>Template names of the screens, in stacking order (the first lies lowest).</summary>
    public List<string> popups = new();

    /// <summary>Template name of the debug console.</summary>
    public string popupDebugConsole = string.Empty;
}
