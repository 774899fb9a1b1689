namespace Heist.Services.Connectivity;

/// <summary>Where the probe asks, and how long it waits for an answer.</summary>
public sealed record ConnectivityOptions
{
    public static readonly TimeSpan MaxTimeout = TimeSpan.FromMinutes(1);

    public ConnectivityOptions(Uri address, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https" or LocalHealthHandler.Scheme))
        {
            throw new ArgumentException($"The probe address must be an absolute http, https or {LocalHealthHandler.Scheme} address.", nameof(address));
        }

        if (timeout <= TimeSpan.Zero || timeout > MaxTimeout)
        {
            throw new ArgumentOutOfRangeException(nameof(timeout), timeout, $"The probe time-out is above zero and at most {MaxTimeout}.");
        }

        Address = address;
        Timeout = timeout;
    }

    /// <summary>The local backend's health, answered in-process: an offline desktop counts as connected.</summary>
    public static ConnectivityOptions Default { get; } = new(LocalHealthHandler.HealthAddress, TimeSpan.FromSeconds(5));

    public Uri Address { get; }

    public TimeSpan Timeout { get; }
}
