/*
 * Checks loading, saving, backing up and clearing the encrypted save file, with the stress on
 * never losing a player's data. A save turns the previous file into the backup. A load that cannot
 * read the file renames it, tries the backup, and otherwise starts with a new record, so saving
 * can go on. The tests look at the directory listing as well as the record, since leftover or
 * missing files are part of the behaviour.
 */
namespace Heist.Game.Tests;

public class SaveFileTests : GameTest
{
    /// <summary>
    /// Content is a function, so it is built when the test calls it; the first text names the case
    /// in a failure. The rows break one layer after another: Base64, cipher, JSON syntax, then the
    /// record's own types. A lone surrogate passes as JSON syntax but cannot become valid text.
    /// </summary>
    public static TheoryData<string, Func<string>> BrokenFiles => new()
    {
        { "not Base64", () => "this is not a save file!" },
        { "Base64 padding cut off", () => SaveFixtures.FullRecordFile.TrimEnd('=') },
        { "truncated", () => SaveFixtures.FullRecordFile[..(SaveFixtures.FullRecordFile.Length / 2)] },
        { "cipher padding wrong", () => Convert.ToBase64String(new byte[48]) },
        { "another pass phrase", () => new SaveCipher("AnotherPhrase").Encrypt(SaveFixtures.FullRecordJson) },
        { "not JSON", () => EncryptionHelper.Encrypt("{\"currentGold\": 12") },
        { "JSON but no record", () => EncryptionHelper.Encrypt("null") },
        { "a member of the wrong kind", () => EncryptionHelper.Encrypt("{\"currentGold\": \"lots\"}") },
        { "a lone surrogate in a text", () => EncryptionHelper.Encrypt("{\"playerName\": \"\\ud800\"}") },
        { "a lone surrogate in a nested text", () => EncryptionHelper.Encrypt("{\"missionTaskData\": [{\"id\": \"\\udfff\"}]}") },
    };

    [Fact]
    public void No_file_gives_a_new_record_that_may_be_saved()
    {
        // A missing file counts as success and creates nothing on disk.
        Assert.True(Data.LoadData());

        Assert.True(Data.PlayerData.IsFirstPlaying);
        Assert.Empty(DataFiles());
        Assert.Empty(Problems);
    }

    [Fact]
    public void A_second_save_keeps_the_first_as_the_backup()
    {
        Data.PlayerData.CurrentGold = 10;
        Data.SaveData();
        Data.PlayerData.CurrentGold = 20;

        Data.SaveData();

        Assert.Equal(20, Load(SavePath).CurrentGold);
        Assert.Equal(10, Load(BackupPath).CurrentGold);
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void An_unreadable_file_is_kept_aside_and_the_run_goes_on_with_a_new_record_and_saves(string broken, Func<string> content)
    {
        var text = content();
        File.WriteAllText(SavePath, text);

        Assert.True(Data.LoadData(), broken);

        Assert.True(Data.PlayerData.IsFirstPlaying);
        // A single entry shows that the broken file was moved, not copied, which leaves the save
        // path free.
        var aside = Assert.Single(DataFiles());
        // The stamp comes from the test clock; only the prefix is compared because a suffix may
        // follow it.
        Assert.StartsWith("player_data.json.unreadable-20260101T120000Z", aside);
        Assert.Equal(text, File.ReadAllText(Path.Combine(DataDirectory, aside)));
        Assert.Contains(Problems, p => p.StartsWith($"The save file {SavePath} cannot be read", StringComparison.Ordinal));

        Data.PlayerData.CurrentGold = 99;
        Assert.True(Data.SaveData());
        Assert.Equal(99, Load(SavePath).CurrentGold);
    }

    [Fact]
    public void An_unreadable_file_with_a_good_backup_goes_on_with_the_backup()
    {
        // Two saves are needed before a backup exists: the first record, with 10, becomes the
        // backup when 20 is saved. Loading 10 therefore proves that the backup was used.
        Data.PlayerData.CurrentGold = 10;
        Data.SaveData();
        Data.PlayerData.CurrentGold = 20;
        Data.SaveData();
        File.WriteAllText(SavePath, "broken");

        Assert.True(Data.LoadData());

        Assert.Equal(10, Data.PlayerData.CurrentGold);
        // The backup stays in place after it has been read.
        Assert.Contains("player_data.json.bak", DataFiles());
        Assert.Contains(Problems, p => p == $"Continuing with the backup {BackupPath}.");
    }

    [Fact]
    public void A_file_with_a_lone_surrogate_and_a_good_backup_goes_on_with_the_backup()
    {
        Data.PlayerData.CurrentGold = 10;
        Data.SaveData();
        // Saving again without a change only serves to create the backup.
        Data.SaveData();
        File.WriteAllText(SavePath, EncryptionHelper.Encrypt("{\"playerName\": \"\\ud800\"}"));

        Assert.True(Data.LoadData());

        Assert.Equal(10, Data.PlayerData.CurrentGold);
        Assert.Contains(DataFiles(), f => f.StartsWith("player_data.json.unreadable-", StringComparison.Ordinal));
        Assert.Contains(Problems, p => p == $"Continuing with the backup {BackupPath}.");
    }

    [Fact]
    public void Unreadable_file_and_backup_are_both_kept_aside()
    {
        File.WriteAllText(SavePath, "broken");
        File.WriteAllText(BackupPath, "broken too");

        Assert.True(Data.LoadData());
        // The second save writes a backup of its own, so the broken one survives only because the
        // load renamed it first.
        Data.SaveData();
        Data.SaveData();

        var files = DataFiles();
        Assert.Contains(files, f => f.StartsWith("player_data.json.unreadable-", StringComparison.Ordinal));
        Assert.Contains(files, f => f.StartsWith("player_data.json.bak.unreadable-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_broken_twice_in_the_same_second_is_kept_aside_under_another_name()
    {
        // Both loads see the same clock time and so want the same name; the second gets the suffix
        // -2 instead of overwriting the first.
        File.WriteAllText(SavePath, "broken");
        Data.LoadData();
        File.WriteAllText(SavePath, "broken again");

        Data.LoadData();

        Assert.Equal(["player_data.json.unreadable-20260101T120000Z", "player_data.json.unreadable-20260101T120000Z-2"], DataFiles());
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_write_leaves_a_temporary_file_that_the_next_start_removes()
    {
        Data.PlayerData = SaveFixtures.FullRecord();
        Data.SaveData();
        var good = File.ReadAllText(SavePath);
        // Imitates an interrupted write: a name of the save path, a GUID and .tmp, holding only
        // the first 100 characters. The load must delete it and still read the intact save file.
        File.WriteAllText($"{SavePath}.{Guid.NewGuid():N}.tmp", good[..100]);

        Assert.True(Data.LoadData());

        Assert.Equal(SaveFixtures.FullRecordJson, PlayerDataJson.Write(Data.PlayerData));
        Assert.Equal(good, File.ReadAllText(SavePath));
        Assert.Equal(["player_data.json"], DataFiles());
    }

    [Fact]
    public void A_save_that_fails_partway_through_the_record_leaves_the_previous_file_as_it_was()
    {
        Data.PlayerData = SaveFixtures.FullRecord();
        Data.SaveData();
        var before = File.ReadAllBytes(SavePath);
        // JSON has no number for NaN, so writing fails once the record is already being
        // serialized.
        Data.PlayerData.SoundVolume = float.NaN;

        Assert.False(Data.SaveData());

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // Neither a temporary file nor a backup may remain, as the failed save must not get as far
        // as replacing anything.
        Assert.Equal(["player_data.json"], DataFiles());
        Assert.Contains(Problems, p => p.StartsWith("Cannot save the player data", StringComparison.Ordinal));
    }

    [Fact]
    public void Clearing_removes_the_file_and_its_backup_so_the_next_load_starts_afresh()
    {
        Data.PlayerData.CurrentGold = 10;
        // Saved twice so that a backup exists too; if clearing left it behind, the load below
        // could bring back the 10 gold.
        Data.SaveData();
        Data.SaveData();

        Data.ClearData();
        Data.LoadData();

        Assert.Empty(DataFiles());
        Assert.Equal(0, Data.PlayerData.CurrentGold);
    }

    [Fact]
    public void Clearing_without_a_file_warns()
    {
        Data.ClearData();

        Assert.Equal(["No save file found to delete!"], Problems);
    }

    /// <summary>
    /// Reads one given path directly, without the fallback to the backup that LoadData has, so a
    /// test sees what that very file holds.
    /// </summary>
    private static PlayerData Load(string path) => PlayerDataJson.Read(EncryptionHelper.Decrypt(File.ReadAllText(path)));
}
