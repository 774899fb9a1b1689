namespace Heist.Services;

/// <summary>The asynchronous operations of the services, named for latency, fault injection and the log.</summary>
public enum ServiceOperation
{
    AnalyticsInitialise,
    RemoteSetDefaults,
    RemoteFetch,
    RemoteActivate,
    SilentSignIn,
    InteractiveSignIn,
    BackendInitialise,
    Authenticate,
    UpdatePlayerName,
    CloudSave,
    CloudLoad,
    SubmitScore,
    FetchTopScores,
    FetchPlayerScore,
    ConnectivityProbe,
}
