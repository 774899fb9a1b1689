using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>A collapsible group inside a console panel: its title folds and unfolds it.</summary>
public sealed class ConsoleAreaItem : Component
{
    public bool activeGroup = true;
    public GameObject? group;

    public void OnClickTitleFrame() => group?.SetActive(!group.ActiveSelf);

    protected override void Start() => group?.SetActive(activeGroup);
}
