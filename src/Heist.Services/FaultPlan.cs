namespace Heist.Services;

/// <summary>Faults set up by a test: the next calls of an operation, or all of them, fail. Thread-safe.</summary>
public sealed class FaultPlan : IFaultInjector
{
    private readonly object _lock = new();
    private readonly Dictionary<ServiceOperation, (ServiceFault Fault, int? Left)> _faults = new();

    /// <summary>The next <paramref name="times"/> calls of the operation fail with the fault.</summary>
    public FaultPlan FailNext(ServiceOperation operation, ServiceFault fault, int times = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        return Set(operation, fault, times);
    }

    /// <summary>Every call of the operation fails until <see cref="Clear"/>.</summary>
    public FaultPlan FailAlways(ServiceOperation operation, ServiceFault fault) => Set(operation, fault, null);

    public void Clear(ServiceOperation operation)
    {
        lock (_lock)
        {
            _faults.Remove(operation);
        }
    }

    public ServiceFault? Take(ServiceOperation operation)
    {
        lock (_lock)
        {
            if (!_faults.TryGetValue(operation, out var entry))
            {
                return null;
            }

            if (entry.Left is { } left)
            {
                if (left <= 1)
                {
                    _faults.Remove(operation);
                }
                else
                {
                    _faults[operation] = (entry.Fault, left - 1);
                }
            }

            return entry.Fault;
        }
    }

    private FaultPlan Set(ServiceOperation operation, ServiceFault fault, int? times)
    {
        ArgumentNullException.ThrowIfNull(fault);
        lock (_lock)
        {
            _faults[operation] = (fault, times);
        }

        return this;
    }
}
