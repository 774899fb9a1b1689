using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>One tab button of the tasks screen: its selected look pops in each time it is chosen.</summary>
public sealed class TaskTabItem : TabItem<TaskTabType, PopupTask>
{
    public CustomButton? button;

    protected override void ChangeTab(PopupTask screen, TaskTabType type) => screen.OnChangeTab(type);

    protected override void Awake() => button?.onClick.Add(OnClickTab);
}
