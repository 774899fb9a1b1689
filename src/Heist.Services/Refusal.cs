using Heist.Engine.Logging;

namespace Heist.Services;

/// <summary>Logged failures of the services' synchronous calls.</summary>
internal static class Refusal
{
    /// <summary>A rejected request, logged as a warning under <paramref name="source"/>.</summary>
    public static TResult Reject<TResult>(string source, string message)
        where TResult : ServiceResult, IServiceResult<TResult>
        => Logged<TResult>(ServiceStatus.Rejected, source, message);

    /// <summary>A request that could not be carried out, logged as a warning under <paramref name="source"/>.</summary>
    public static TResult Fail<TResult>(string source, string message)
        where TResult : ServiceResult, IServiceResult<TResult>
        => Logged<TResult>(ServiceStatus.Failed, source, message);

    private static TResult Logged<TResult>(ServiceStatus status, string source, string message)
        where TResult : ServiceResult, IServiceResult<TResult>
    {
        Log.Warning($"{source}: {status}: {message}");
        return TResult.Failure(status, message);
    }
}
