using Heist.Engine.Logging;
using Heist.Engine.Storage;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// The encrypted save file and its backup. A write goes to a temporary file that then takes the file's
/// place, the previous file staying as the backup. A copy that cannot be read is never written over:
/// it is moved aside under a name of its own, and the load goes on with the backup or a new record.
/// </summary>
internal sealed class SaveFile(string path)
{
    public string Path { get; } = path;

    private string BackupPath => AtomicFile.BackupPath(Path);

    /// <exception cref="InvalidDataException">A value of the record has no stored form.</exception>
    /// <exception cref="IOException">The file could not be written; the previous one is left as it was.</exception>
    public void Save(PlayerData record)
    {
        var text = EncryptionHelper.Encrypt(PlayerDataJson.Write(record));
        AtomicFile.WriteAllText(Path, text);
    }

    /// <summary>
    /// The stored record with its broken values repaired (see <see cref="PlayerData.RepairBrokenValues"/>), else
    /// the backup's, else a new one, after removing the temporary files of saves that a
    /// kill cut short. <see cref="Loaded.CanSave"/> is false when a copy that may hold progress could neither be
    /// read nor moved aside, so that saving would write over it.
    /// </summary>
    public Loaded Load(MapConfig map)
    {
        AtomicFile.RemoveLeftovers(Path);
        var canSave = true;
        var keptAt = new List<string>();
        foreach (var copy in new[] { Path, BackupPath })
        {
            switch (Read(copy, out var record, out var problem))
            {
                case CopyState.Read:
                    if (copy == BackupPath)
                    {
                        Log.Warning($"Continuing with the backup {copy}.");
                    }

                    Log.Info("<color=green>Load player data (decrypted) succeed</color>");
                    foreach (var fix in record!.RepairBrokenValues(map))
                    {
                        Log.Warning($"The save file {copy}: {fix}.");
                    }

                    return new Loaded(record, canSave, Unreadable(keptAt, fromBackup: copy == BackupPath));
                case CopyState.Unreadable:
                    Log.Error($"The save file {copy} cannot be read: {problem}");
                    var aside = KeepAside(copy);
                    canSave &= aside is not null;
                    keptAt.Add(aside ?? copy);
                    break;
                case CopyState.Unreachable:
                    Log.Error($"The save file {copy} cannot be opened: {problem}. It is left as it is and not saved over during this run.");
                    canSave = false;
                    keptAt.Add(copy);
                    break;
            }
        }

        Log.Info("<color=green>Create new player data ... </color>");
        return new Loaded(new PlayerData(), canSave, Unreadable(keptAt, fromBackup: false));
    }

    /// <summary>Deletes the file and its backup; false when there was neither.</summary>
    /// <exception cref="IOException">A copy could not be deleted.</exception>
    public bool Delete()
    {
        var found = false;
        foreach (var copy in new[] { Path, BackupPath })
        {
            if (File.Exists(copy))
            {
                File.Delete(copy);
                found = true;
            }
        }

        return found;
    }

    private static CopyState Read(string copy, out PlayerData? record, out string? problem)
    {
        record = null;
        problem = null;
        if (!File.Exists(copy))
        {
            return CopyState.Missing;
        }

        string text;
        try
        {
            text = File.ReadAllText(copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return CopyState.Unreachable;
        }

        try
        {
            record = PlayerDataJson.Read(EncryptionHelper.Decrypt(text));
            return CopyState.Read;
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
            return CopyState.Unreadable;
        }
    }

    private static UnreadableSave? Unreadable(List<string> keptAt, bool fromBackup) => keptAt.Count == 0 ? null : new UnreadableSave(fromBackup, keptAt);

    /// <summary>Moves an unreadable copy to "&lt;name&gt;.unreadable-&lt;UTC time&gt;" and answers where; none (logged) when that fails.</summary>
    private static string? KeepAside(string copy)
    {
        var name = $"{copy}.unreadable-{Time.UtcNow:yyyyMMdd'T'HHmmss'Z'}";
        var aside = name;
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{name}-{n}";
        }

        try
        {
            File.Move(copy, aside);
            Log.Warning($"The unreadable save file is kept as {aside}.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot move the unreadable save file {copy} aside: {e.Message}. It is not saved over during this run.");
            return null;
        }
    }

    private enum CopyState
    {
        Missing,
        Read,
        Unreadable,
        Unreachable,
    }

    /// <summary>The record to go on with, whether saving may replace the file, and what could not be read.</summary>
    public readonly record struct Loaded(PlayerData Record, bool CanSave, UnreadableSave? Unreadable);
}
