/*
 * Fills a template registry with popup builders, each keyed by its popup's type name. A single
 * call to Register does the work: it adds most entries itself and passes the same registry to
 * three helper classes that add their own groups. Each entry hands over the build method, not a
 * finished object, and nothing is stored here between calls.
 */
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Registers the screen templates of the framework under their type names, as the popup list names them.</summary>
public static class ScreenTemplates
{
    /// <summary>
    /// The keys come from nameof, so renaming a popup class also changes its key, and the popup
    /// list must then name it the same way.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(nameof(PopupBackground), PopupBackgroundLayout.Build);
        registry.Register(nameof(PopupUI), PopupUILayout.Build);
        InGameScreenTemplates.Register(registry);
        registry.Register(nameof(PopupHome), PopupHomeLayout.Build);
        registry.Register(nameof(PopupLobby), PopupLobbyLayout.Build);
        registry.Register(nameof(PopupFeature), PopupFeatureLayout.Build);
        registry.Register(nameof(PopupTransition), PopupTransitionLayout.Build);
        // Adds the gold, diamond and energy shops, whose keys are set in SmallShopLayouts.
        SmallShopLayouts.Register(registry);
        registry.Register(nameof(PopupInventory), PopupInventoryLayout.Build);
        registry.Register(nameof(PopupTask), PopupTaskLayout.Build);
        registry.Register(nameof(PopupLucky), PopupLuckyLayout.Build);
        registry.Register(nameof(PopupGachaInfo), PopupGachaInfoLayout.Build);
        registry.Register(nameof(PopupCollection), PopupCollectionLayout.Build);
        registry.Register(nameof(PopupDailyReward), PopupDailyRewardLayout.Build);
        registry.Register(nameof(PopupWorld), PopupWorldLayout.Build);
        ShopScreenTemplates.Register(registry);
        registry.Register(nameof(PopupDebugConsole), PopupDebugConsoleLayout.Build);
        registry.Register(nameof(PopupDebug), PopupDebugLayout.Build);
        registry.Register(nameof(PopupSetting), PopupSettingLayout.Build);
        registry.Register(nameof(PopupLanguage), PopupLanguageLayout.Build);
        registry.Register(nameof(PopupRank), PopupRankLayout.Build);
        registry.Register(nameof(PopupBackupData), PopupBackupDataLayout.Build);
        // The save and load warnings are separate popups built by two methods of one layout class,
        // so each needs its own key.
        registry.Register(nameof(PopupWarningSaveData), BackupWarningLayouts.BuildSave);
        registry.Register(nameof(PopupWarningLoadData), BackupWarningLayouts.BuildLoad);
    }
}
