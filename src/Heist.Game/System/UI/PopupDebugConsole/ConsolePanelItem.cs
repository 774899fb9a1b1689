using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>One panel of the console: active exactly while its tab is the selected one.</summary>
public abstract class ConsolePanelItem : Component
{
    public abstract ConsoleTabType consoleTabType { get; }

    public virtual void Setup(ConsoleTabType tabType) => GameObject.SetActive(tabType == consoleTabType);
}
