namespace Heist.Services.Analytics;

/// <summary>Game events for later study. Used from the main thread.</summary>
public interface IAnalyticsService
{
    /// <summary>True once <see cref="InitialiseAsync"/> answered success.</summary>
    bool IsInitialised { get; }

    /// <summary>Whether events are kept; on by default.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>Checks that events can be kept; success means available. Answers on the main thread.</summary>
    Task<ServiceResult> InitialiseAsync();

    /// <summary>
    /// Keeps one event. Names are 1 to 40 letters, digits and underscores, starting with a letter;
    /// at most 25 parameters with distinct names; texts up to 100 characters; finite numbers.
    /// Refused before initialisation, with collection off, or with invalid input; failed when the log cannot be written.
    /// </summary>
    ServiceResult LogEvent(string name, params AnalyticsParameter[] parameters);
}
