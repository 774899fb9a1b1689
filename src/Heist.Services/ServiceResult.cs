namespace Heist.Services;

/// <summary>A result type that <see cref="ServiceCalls"/> can make a failure of.</summary>
public interface IServiceResult<TSelf>
    where TSelf : ServiceResult, IServiceResult<TSelf>
{
    static abstract TSelf Failure(ServiceStatus status, string message);
}

/// <summary>
/// The answer of a service operation: success, or a failure status with a message for the log.
/// Messages never carry tokens or secrets.
/// </summary>
public class ServiceResult : IServiceResult<ServiceResult>
{
    private static readonly ServiceResult s_ok = new(ServiceStatus.Success, string.Empty);

    protected ServiceResult(ServiceStatus status, string message)
    {
        Status = status;
        Message = message;
    }

    public ServiceStatus Status { get; }

    /// <summary>Why it failed; empty on success and for a plain cancellation.</summary>
    public string Message { get; }

    public bool Succeeded => Status == ServiceStatus.Success;

    public static ServiceResult Ok() => s_ok;

    public static ServiceResult Failure(ServiceStatus status, string message) => new(RequireFailure(status), message ?? string.Empty);

    public override string ToString() => Succeeded ? "Success" : $"{Status}: {Message}";

    protected static ServiceStatus RequireFailure(ServiceStatus status)
        => status == ServiceStatus.Success ? throw new ArgumentException("A failure needs a failure status.", nameof(status)) : status;
}

/// <summary>A service answer that carries a value on success.</summary>
public sealed class ServiceResult<T> : ServiceResult, IServiceResult<ServiceResult<T>>
{
    private ServiceResult(ServiceStatus status, T? value, string message)
        : base(status, message)
    {
        Value = value;
    }

    /// <summary>The answer on success; the type's default otherwise.</summary>
    public T? Value { get; }

    public static ServiceResult<T> Ok(T value) => new(ServiceStatus.Success, value, string.Empty);

    public static new ServiceResult<T> Failure(ServiceStatus status, string message) => new(RequireFailure(status), default, message ?? string.Empty);

    public override string ToString() => Succeeded ? $"Success: {Value}" : base.ToString();
}
