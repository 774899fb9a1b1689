namespace Heist.Game;

/// <summary>What a task pays.</summary>
public enum TaskReward
{
    Gold = 0,
    Diamond = 1,
}
