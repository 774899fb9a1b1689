using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Registers the play, pause, result and reward screens' templates under their type names, as the popup list names them.</summary>
public static class InGameScreenTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Register(nameof(PopupInGame), PopupInGameLayout.Build);
        registry.Register(nameof(PopupPause), PopupPauseLayout.Build);
        registry.Register(nameof(PopupWarningReplay), PopupWarningReplayLayout.Build);
        registry.Register(nameof(PopupAddSlot), PopupAddSlotLayout.Build);
        registry.Register(nameof(PopupWin), PopupWinLayout.Build);
        registry.Register(nameof(PopupLose), PopupLoseLayout.Build);
        registry.Register(nameof(PopupReward), PopupRewardLayout.Build);
    }
}
