/*
 * Tests the typed key and value store that keeps settings in a file in the data folder. The usual
 * path is to set values, save, and then build a second store on the same folder, whose values can
 * only have come from disk. Other tests put damaged or hand-written content at the store's path
 * and check which values survive and what is logged. The helpers at the end map each Kind to a
 * setter, a getter, a stored value and a default, and they must agree with one another.
 */
using System.Globalization;
using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Engine.Tests.Storage;

public class SettingsStoreTests : EngineTest
{
    public enum Kind
    {
        Int,
        Float,
        String,
    }

    [Fact]
    public void Values_survive_a_save_and_a_fresh_load()
    {
        using var temp = new TempFolder();
        var settings = new SettingsStore(new DataFolder(temp.Path));
        settings.SetInt("level", 12);
        settings.SetFloat("volume", 0.35f);
        settings.SetString("language", "pt-BR");
        // The quotes would end the string early in the file if they were not escaped.
        settings.SetString("name", "Ghost \"the\" Thief");

        Assert.True(settings.Save());
        var loaded = new SettingsStore(new DataFolder(temp.Path));

        Assert.Equal(12, loaded.GetInt("level"));
        Assert.Equal(0.35f, loaded.GetFloat("volume"));
        Assert.Equal("pt-BR", loaded.GetString("language"));
        Assert.Equal("Ghost \"the\" Thief", loaded.GetString("name"));
    }

    /// <summary>
    /// The rows include values that short formatting would round, such as one third, the extremes
    /// of the range, and infinity and NaN, for which JSON has no number literal.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(2f)]
    [InlineData(-123456.79f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void Floats_come_back_bit_for_bit_whatever_the_culture(float value)
    {
        using var temp = new TempFolder();
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting or parsing by the current culture would
        // break 0.1. The finally block puts the old culture back for whatever runs next on this
        // thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var settings = new SettingsStore(new DataFolder(temp.Path));
            settings.SetFloat("f", value);
            settings.Save();

            // The default of -1 matches none of the rows, so a value lost on the way cannot pass.
            var loaded = new SettingsStore(new DataFolder(temp.Path)).GetFloat("f", -1f);

            // Comparing bits is stricter than Equals, which treats all NaN values as equal and
            // zero as equal to negative zero.
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(loaded));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// These are all six ordered pairs of two different kinds.
    /// </summary>
    [Theory]
    [InlineData(Kind.Int, Kind.Float)]
    [InlineData(Kind.Int, Kind.String)]
    [InlineData(Kind.Float, Kind.Int)]
    [InlineData(Kind.Float, Kind.String)]
    [InlineData(Kind.String, Kind.Int)]
    [InlineData(Kind.String, Kind.Float)]
    public void A_value_read_as_another_type_answers_the_default_before_and_after_a_reload(Kind stored, Kind read)
    {
        using var temp = new TempFolder();
        var settings = new SettingsStore(new DataFolder(temp.Path));
        Set(settings, stored, "key");
        settings.Save();
        var loaded = new SettingsStore(new DataFolder(temp.Path));

        // The key must be present, which shows that the defaults below come from the type mismatch
        // and not from a lost key.
        Assert.True(loaded.HasKey("key"));
        // No conversion takes place: an int 2 read as a float answers -1, not 2.
        Assert.Equal(DefaultMarker(read), Get(settings, read, "key"));
        Assert.Equal(DefaultMarker(read), Get(loaded, read, "key"));
        Assert.Equal(Stored(stored), Get(loaded, stored, "key"));
    }

    [Fact]
    public void Setting_a_key_again_replaces_its_type()
    {
        using var temp = new TempFolder();
        var settings = new SettingsStore(new DataFolder(temp.Path));
        settings.SetInt("key", 5);

        settings.SetString("key", "five");

        // A key has one type at a time, so the string pushes out the 5 and the int getter answers
        // its default.
        Assert.Equal(-1, settings.GetInt("key", -1));
        Assert.Equal("five", settings.GetString("key"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_save()
    {
        using var temp = new TempFolder();
        var settings = new SettingsStore(new DataFolder(temp.Path));
        settings.SetInt("a", 1);
        settings.SetInt("b", 2);
        settings.SetInt("c", 3);
        settings.Save();

        settings.DeleteKey("a");
        settings.Save();
        // This store has to be loaded between the two saves, because the next save replaces the
        // file it reads.
        var afterDelete = new SettingsStore(new DataFolder(temp.Path));
        settings.DeleteAll();
        settings.Save();
        var afterDeleteAll = new SettingsStore(new DataFolder(temp.Path));

        Assert.False(afterDelete.HasKey("a"));
        Assert.Equal(2, afterDelete.GetInt("b"));
        Assert.False(afterDeleteAll.HasKey("b"));
        Assert.False(afterDeleteAll.HasKey("c"));
    }

    [Fact]
    public void A_corrupt_file_is_logged_and_the_backup_loaded()
    {
        using var temp = new TempFolder();
        var settings = new SettingsStore(new DataFolder(temp.Path));
        settings.SetInt("coins", 100);
        settings.Save();
        settings.SetInt("coins", 250);
        settings.Save();
        // The second save moved 100 into the backup. Overwriting only the main file with cut-off
        // JSON therefore brings back 100, while 250 is lost.
        File.WriteAllText(settings.FilePath, "{\"ints\": {\"coins\": 2");
        var log = new LogCapture(World.Logger);

        var loaded = new SettingsStore(new DataFolder(temp.Path));

        Assert.Equal(100, loaded.GetInt("coins"));
        Assert.Single(log.Texts(LogType.Warning));
    }

    /// <summary>
    /// Besides cut-off text, the rows hold valid JSON of the wrong shape: a null, an array, and a
    /// fraction among the ints.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"coins\": 2.5}}")]
    public void A_corrupt_file_without_a_backup_is_logged_and_the_store_starts_empty(string content)
    {
        using var temp = new TempFolder();
        // Written without the store, so there is no backup to turn to and the log entry is an
        // error, not a warning.
        File.WriteAllText(temp.File(SettingsStore.DefaultFileName), content);
        var log = new LogCapture(World.Logger);

        var settings = new SettingsStore(new DataFolder(temp.Path));
        settings.SetInt("coins", 7);

        Assert.Single(log.Texts(LogType.Error));
        // The damaged file must not block later saves; the value has to reach a fresh store.
        Assert.True(settings.Save());
        Assert.Equal(7, new SettingsStore(new DataFolder(temp.Path)).GetInt("coins"));
    }

    /// <summary>
    /// "level" stands under both ints and floats: the float 4.5 wins and one warning names the key.
    /// A null string counts as no entry, so "motto" does not exist.
    /// </summary>
    [Fact]
    public void A_hand_written_file_loads_despite_missing_sections_nulls_and_a_key_given_twice()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(SettingsStore.DefaultFileName), """
            { "ints": { "level": 4 }, "floats": { "level": 4.5 }, "strings": { "name": "Ghost", "motto": null } }
            """);
        var log = new LogCapture(World.Logger);

        var settings = new SettingsStore(new DataFolder(temp.Path));

        Assert.Equal("Ghost", settings.GetString("name"));
        Assert.False(settings.HasKey("motto"));
        Assert.Equal(4.5f, settings.GetFloat("level"));
        Assert.Contains("level", Assert.Single(log.Texts(LogType.Warning)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_save_is_logged_and_keeps_the_values()
    {
        using var temp = new TempFolder();
        var settings = new SettingsStore(new DataFolder(temp.Path));
        // A directory at the file's own path makes the save fail.
        Directory.CreateDirectory(settings.FilePath);
        settings.SetInt("coins", 9);
        var log = new LogCapture(World.Logger);

        var saved = settings.Save();

        Assert.False(saved);
        Assert.Single(log.Texts(LogType.Error));
        Assert.Equal(9, settings.GetInt("coins"));
        // Only that directory may remain, so the failed save has to clear away anything it wrote
        // beside it.
        Assert.Equal(new[] { settings.FilePath }, Directory.GetFileSystemEntries(temp.Path));
    }

    // 2, 2.0 and "2" are the values most easily taken for one another.
    private static void Set(SettingsStore settings, Kind kind, string key)
    {
        switch (kind)
        {
            case Kind.Int:
                settings.SetInt(key, 2);
                break;
            case Kind.Float:
                settings.SetFloat(key, 2f);
                break;
            default:
                settings.SetString(key, "2");
                break;
        }
    }

    /// <summary>
    /// With a string among the arms there is no common type, so each result is boxed as its own
    /// type. With int and float arms alone, the int would become a float.
    /// </summary>
    private static object Get(SettingsStore settings, Kind kind, string key) => kind switch
    {
        Kind.Int => settings.GetInt(key, -1),
        Kind.Float => settings.GetFloat(key, -1f),
        _ => settings.GetString(key, "default"),
    };

    /// <summary>
    /// Must repeat the values that Set writes.
    /// </summary>
    private static object Stored(Kind kind) => kind switch
    {
        Kind.Int => 2,
        Kind.Float => 2f,
        _ => "2",
    };

    /// <summary>
    /// Must repeat the defaults that Get passes; they differ from the stored values, so a default
    /// cannot be mistaken for a hit.
    /// </summary>
    private static object DefaultMarker(Kind kind) => kind switch
    {
        Kind.Int => -1,
        Kind.Float => -1f,
        _ => "default",
    };
}
