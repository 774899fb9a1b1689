using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>A tab button of the console: it cannot be pressed while its tab is the selected one.</summary>
public sealed class ConsoleTabItem : Component
{
    public ConsoleTabType consoleTabType;
    public CustomButton? customButton;

    public void Setup(ConsoleTabType tabType)
    {
        if (customButton is not null)
        {
            customButton.interactable = consoleTabType != tabType;
        }
    }

    public void OnClickSelect()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Observer.SelectConsoleTab.Raise(consoleTabType);
    }
}
