using Heist.Engine.Core;

namespace Heist.Game.Tests;

/// <summary>Stands for the task controller: keeps every counted deed with the gold stored when it came.</summary>
public sealed class TaskCounter : Component, IDailyTaskCounter
{
    public List<string> Steps { get; } = new();

    /// <summary>Where the steps go together with the events of a test, to check their order.</summary>
    public List<string>? Journal { get; set; }

    public void DoDailyTask(TaskMissionType taskType, int numberDone)
    {
        var step = $"{taskType} {numberDone}";
        Steps.Add(step);
        Journal?.Add(step);
    }
}

/// <summary>Stands for the energy controller's configured ceiling and refill interval.</summary>
public sealed class EnergyCeiling : Component, IEnergyCeiling
{
    public int MaxEnergy { get; set; } = 30;

    public int EnergyRefillMinute { get; set; } = 5;
}
