using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Game;

/// <summary>
/// Holds the one live player record and reads and writes its save file, "player_data.json" in the
/// player's data folder. The record is loaded before the first scene and is never missing afterwards.
/// </summary>
public static class Data
{
    public const string FileName = "player_data.json";

    private static PlayerData? s_playerData;
    private static SaveFile? s_file;

    /// <summary>The live record.</summary>
    /// <exception cref="InvalidOperationException">Read before the start-up load.</exception>
    public static PlayerData PlayerData
    {
        get => s_playerData ?? throw new InvalidOperationException("The player record is read before the start-up load.");
        internal set => s_playerData = value;
    }

    /// <summary>The save file's full path.</summary>
    public static string SavePath => Store.Path;

    private static SaveFile Store => s_file ??= new SaveFile(DataFolder.Resolve().GetFilePath(FileName));

    /// <summary>Keeps the save file in <paramref name="folder"/> (the host's data folder option, or a test's folder).</summary>
    public static void UseFolder(DataFolder folder) => s_file = new SaveFile(folder.GetFilePath(FileName));

    /// <summary>Writes the live record; false (logged) when it could not be written, the previous file staying as it was.</summary>
    public static bool SaveData()
    {
        try
        {
            Store.Save(PlayerData);
            Log.Info("<color=green>Save player data (encrypted) succeed</color>");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Cannot save the player data to {SavePath}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Makes the stored record live, its values that would break the game set to new-record values (checked
    /// against the running world's map table), else the backup's, else a new one. False when an unreadable copy had to
    /// be left in place, so that no save may write over it during this run.
    /// </summary>
    public static bool LoadData()
    {
        var loaded = Store.Load(ConfigLibrary.Current.Map);
        s_playerData = loaded.Record;
        LoadProblem = loaded.Unreadable;
        return loaded.CanSave;
    }

    /// <summary>What the last <see cref="LoadData"/> could not read; none when every copy it found was read.</summary>
    public static UnreadableSave? LoadProblem { get; private set; }

    /// <summary>Makes <paramref name="record"/> live in place of the stored one; the save file is left alone until the next save.</summary>
    public static void UseRecord(PlayerData record) => PlayerData = record;

    /// <summary>Deletes the save file and its backup.</summary>
    public static void ClearData()
    {
        try
        {
            if (Store.Delete())
            {
                Log.Info("<color=green>Clear player data succeed </color>");
            }
            else
            {
                Log.Warning("No save file found to delete!");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot delete the player data at {SavePath}: {e.Message}");
        }
    }

    /// <summary>
    /// Replaces the live record by the one in <paramref name="json"/> and saves it. Text that is not a
    /// record changes neither the record nor the file; the task then fails with the reason, which is logged.
    /// </summary>
    public static Task UpdateData(string json)
    {
        Log.Info($"Data folder: {Path.GetDirectoryName(SavePath)}");
        PlayerData record;
        try
        {
            record = PlayerDataJson.Read(json);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"The player data was not updated. {e.Message}");
            return Task.FromException(e);
        }

        PlayerData = record;
        if (!SaveData())
        {
            return Task.FromException(new IOException("The player data was updated but could not be saved; the next save tries again."));
        }

        Log.Info("<color=green>Update player data succeed </color>");
        return Task.CompletedTask;
    }
}
