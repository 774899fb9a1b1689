namespace Heist.Services;

/// <summary>How a service operation ended.</summary>
public enum ServiceStatus
{
    Success = 0,

    /// <summary>The player gave up, such as closing the sign-in window.</summary>
    Cancelled = 1,

    /// <summary>The service refused: a bad token, no signed-in player, an invalid argument.</summary>
    Rejected = 2,

    /// <summary>What was asked for does not exist: an empty cloud slot, no score yet.</summary>
    NotFound = 3,

    /// <summary>The service could not do it: storage, network, time-out or an injected fault.</summary>
    Failed = 4,
}
