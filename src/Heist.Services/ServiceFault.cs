namespace Heist.Services;

/// <summary>A failure to hand back instead of doing an operation's work.</summary>
public sealed record ServiceFault
{
    public ServiceFault(ServiceStatus status, string message = "")
    {
        if (status == ServiceStatus.Success)
        {
            throw new ArgumentException("A fault needs a failure status.", nameof(status));
        }

        Status = status;
        Message = message ?? string.Empty;
    }

    public ServiceStatus Status { get; }

    public string Message { get; }
}
