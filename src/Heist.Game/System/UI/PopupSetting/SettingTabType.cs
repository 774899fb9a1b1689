/*
 * Identifies the settings tabs; PopupSettingLayout.Build pairs each with its panel builder.
 */
namespace Heist.Game;

public enum SettingTabType
{
    Common = 0,
    Account = 1,
    Profile = 2,
}
