using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The container under which the result screens spawn their reward rows.</summary>
public sealed class RewardFrame : Component
{
    public CanvasGroup? canvasGroup;
}
