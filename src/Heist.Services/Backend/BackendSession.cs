namespace Heist.Services.Backend;

/// <summary>The signed-in player's id; read and written on the main thread.</summary>
internal sealed class BackendSession
{
    public string? PlayerId { get; set; }
}
