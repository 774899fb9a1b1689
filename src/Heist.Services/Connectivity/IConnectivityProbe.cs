namespace Heist.Services.Connectivity;

/// <summary>Asks whether the outside world answers. Used from the main thread; every task answers on it.</summary>
public interface IConnectivityProbe
{
    Uri Address { get; }

    /// <summary>True while a probe is in flight.</summary>
    bool IsProbing { get; }

    /// <summary>
    /// Requests <see cref="Address"/> once: success when it answers 2xx within the time-out, else failed
    /// with the reason. While a probe is in flight, a new call gets that probe's task: requests never pile up.
    /// </summary>
    Task<ServiceResult> ProbeAsync();
}
