namespace Heist.Services;

/// <summary>Decides, call by call, whether an operation fails instead of running; for tests.</summary>
public interface IFaultInjector
{
    /// <summary>The fault for this call of <paramref name="operation"/>, or none to let it run.</summary>
    ServiceFault? Take(ServiceOperation operation);
}

/// <summary>Lets every operation run.</summary>
public sealed class NoFaults : IFaultInjector
{
    public static NoFaults Instance { get; } = new();

    private NoFaults()
    {
    }

    public ServiceFault? Take(ServiceOperation operation) => null;
}
