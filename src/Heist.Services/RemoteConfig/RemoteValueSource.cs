namespace Heist.Services.RemoteConfig;

/// <summary>Where a remote configuration value comes from.</summary>
public enum RemoteValueSource
{
    /// <summary>Neither fetched nor defaulted: the empty text.</summary>
    Static = 0,
    Default = 1,
    Remote = 2,
}
