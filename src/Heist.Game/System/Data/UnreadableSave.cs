namespace Heist.Game;

/// <summary>
/// Save copies that the start-up load could not read: whether the run goes on from the backup (else from
/// a new record), and where each unreadable copy is kept, moved aside or left in its place.
/// </summary>
public sealed record UnreadableSave(bool FromBackup, IReadOnlyList<string> KeptAt);
