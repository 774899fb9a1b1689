/*
 * Keeps one text per player in cloud_slots and reads it back. Both calls hand the gate a problem
 * text, or null, and a lambda that receives the connection and player id, so callers cannot name
 * another player's slot.
 */
using Heist.Engine.Timing;

namespace Heist.Services.Backend;

/// <summary>Cloud save slots in the backend database, keyed by the signed-in player only.</summary>
public sealed class LocalCloudSave : ICloudSave
{
    public const int MaxLength = 1 << 20;

    private readonly BackendGate _gate;
    private readonly IUtcClock _clock;

    internal LocalCloudSave(BackendGate gate, IUtcClock clock)
    {
        _gate = gate;
        _clock = clock;
    }

    public Task<ServiceResult> SaveAsync(string text)
        => _gate.ForPlayer(ServiceOperation.CloudSave, SaveProblem(text), (connection, playerId) =>
        {
            // The upsert keeps a single row per player: a second save replaces both text and time,
            // with no older copy kept.
            connection.Execute(
                """
                INSERT INTO cloud_slots (player_id, data, saved_ticks) VALUES ($player, $data, $now)
                ON CONFLICT (player_id) DO UPDATE SET data = excluded.data, saved_ticks = excluded.saved_ticks
                """,
                ("$player", playerId), ("$data", text), ("$now", _clock.UtcNow.Ticks));
            return ServiceResult.Ok();
        });

    public Task<ServiceResult<string>> LoadAsync()
        => _gate.ForPlayer(ServiceOperation.CloudLoad, null, (connection, playerId) =>
            connection.Scalar("SELECT data FROM cloud_slots WHERE player_id = $player", ("$player", playerId)) is string text
                ? ServiceResult<string>.Ok(text)
                : ServiceResult<string>.Failure(ServiceStatus.NotFound, "No cloud save for this player."));

    /// <summary>
    /// Null is ruled out before Length is read. The limit counts UTF-16 units, not bytes: 1,048,576
    /// pass, one more is refused.
    /// </summary>
    private static string? SaveProblem(string? text)
        => text is null ? "A cloud save needs a text."
            : text.Length > MaxLength ? $"A cloud save has at most {MaxLength} characters."
            : null;
}
