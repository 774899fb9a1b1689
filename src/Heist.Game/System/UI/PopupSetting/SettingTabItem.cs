using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>One tab button of the settings: its selected and unselected looks and the panel it shows; the chosen one scales in.</summary>
public sealed class SettingTabItem : TabItem<SettingTabType, PopupSetting>
{
    public GameObject? panel;

    protected override void ShowSelected(bool isSelected) => panel?.SetActive(isSelected);

    protected override void ChangeTab(PopupSetting screen, SettingTabType type) => screen.OnChangeTab(type);
}
