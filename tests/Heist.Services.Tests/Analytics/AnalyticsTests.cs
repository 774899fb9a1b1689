/*
 * Checks the local analytics service, which appends each accepted event to a log file as one line
 * of JSON. Tests initialise the service, log events and then read both the returned status and the
 * file itself. Rejected means the event or the service's state did not allow it, while Failed
 * means the file could not be used. The host's test clock supplies the event times.
 */
using System.Text.Json;
using Heist.Engine.Logging;
using Heist.Services.Analytics;

namespace Heist.Services.Tests.Analytics;

public class AnalyticsTests : ServicesTest
{
    private IAnalyticsService Analytics => Services.Analytics;

    private string LogPath => Folder.File(LocalAnalytics.FileName);

    [Fact]
    public void Each_event_is_one_json_line_with_its_time_name_and_typed_parameters()
    {
        // German formatting writes 0.5 with a comma, so the raw text check at the end fails if
        // numbers are written with the current culture.
        using var culture = new CultureScope("de-DE");
        Assert.True(Answer(Analytics.InitialiseAsync()).Succeeded);

        Analytics.LogEvent("login");
        Host.Clock.Advance(TimeSpan.FromSeconds(90));
        var result = Analytics.LogEvent(
            "win_level",
            AnalyticsParameter.Text("level_name", "Stage 1 - Map 2"),
            AnalyticsParameter.Integer("time_left", 12),
            AnalyticsParameter.Float("ratio", 0.5));

        Assert.True(result.Succeeded);
        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(2, lines.Length);
        using var login = JsonDocument.Parse(lines[0]);
        Assert.Equal("login", login.RootElement.GetProperty("name").GetString());
        // An event without parameters still carries "params" as an empty object, so a reader can
        // rely on the property.
        Assert.Empty(login.RootElement.GetProperty("params").EnumerateObject());
        using var win = JsonDocument.Parse(lines[1]);
        Assert.Equal(Host.Clock.UtcNow, win.RootElement.GetProperty("time").GetDateTime().ToUniversalTime());
        var parameters = win.RootElement.GetProperty("params");
        Assert.Equal("Stage 1 - Map 2", parameters.GetProperty("level_name").GetString());
        Assert.Equal(12, parameters.GetProperty("time_left").GetInt64());
        // Raw text of a JSON string would include its quotes, so this also proves that the value
        // is written as a number.
        Assert.Equal("0.5", parameters.GetProperty("ratio").GetRawText());
    }

    [Fact]
    public void An_event_on_a_locked_file_is_dropped_with_a_warning_and_the_next_one_is_written()
    {
        Answer(Analytics.InitialiseAsync());
        ServiceResult whileLocked;
        // FileShare.None shuts out other opens until the block ends. The event logged meanwhile is
        // lost and not queued: the file later holds a single line, the one with "kept".
        using (new FileStream(LogPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            whileLocked = Analytics.LogEvent("start_level", AnalyticsParameter.Text("level_name", "dropped"));
        }

        var after = Analytics.LogEvent("start_level", AnalyticsParameter.Text("level_name", "kept"));

        Assert.Equal(ServiceStatus.Failed, whileLocked.Status);
        Assert.Contains(Logs.Of(LogType.Warning), text => text.Contains("start_level was dropped", StringComparison.Ordinal));
        Assert.True(after.Succeeded);
        Assert.Contains("kept", Assert.Single(File.ReadAllLines(LogPath)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Both refusals are Rejected, one for want of initialisation and one for the collection
    /// switch. The file may be missing or empty, as long as no event reached it.
    /// </summary>
    [Fact]
    public void Events_are_refused_before_initialisation_and_while_collection_is_off()
    {
        var before = Analytics.LogEvent("login");
        Answer(Analytics.InitialiseAsync());
        Analytics.CollectionEnabled = false;
        var off = Analytics.LogEvent("login");

        Assert.Equal(ServiceStatus.Rejected, before.Status);
        Assert.Equal(ServiceStatus.Rejected, off.Status);
        Assert.False(File.Exists(LogPath) && File.ReadAllText(LogPath).Length > 0);
    }

    [Fact]
    public void Initialisation_fails_when_the_log_cannot_be_written()
    {
        // A directory at the log's own path makes it impossible to open a file there.
        // Initialisation must report this as a result and leave the service uninitialised.
        Directory.CreateDirectory(LogPath);

        var result = Answer(Analytics.InitialiseAsync());

        Assert.Equal(ServiceStatus.Failed, result.Status);
        Assert.False(Analytics.IsInitialised);
    }

    /// <summary>
    /// Each row breaks one rule: an empty name, a leading digit, a space, 41 characters, a repeated
    /// parameter, a hyphen in a parameter name, a text of 101 characters, a value that is not a
    /// number, and 26 parameters.
    /// </summary>
    public static TheoryData<string, AnalyticsParameter[]> InvalidEvents => new()
    {
        { "", [] },
        { "1st_level", [] },
        { "win level", [] },
        { new string('a', 41), [] },
        { "win_level", [AnalyticsParameter.Integer("time_left", 1), AnalyticsParameter.Integer("time_left", 2)] },
        { "win_level", [AnalyticsParameter.Text("level-name", "x")] },
        { "win_level", [AnalyticsParameter.Text("level_name", new string('x', 101))] },
        { "win_level", [AnalyticsParameter.Float("ratio", double.NaN)] },
        { "win_level", Enumerable.Range(0, 26).Select(i => AnalyticsParameter.Integer($"p{i}", i)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(InvalidEvents))]
    public void Invalid_events_are_rejected_and_nothing_is_written(string name, AnalyticsParameter[] parameters)
    {
        Answer(Analytics.InitialiseAsync());

        var result = Analytics.LogEvent(name, parameters);

        Assert.Equal(ServiceStatus.Rejected, result.Status);
        // FileInfo.Length throws for a missing file, so this also relies on initialisation having
        // created the log, empty.
        Assert.Equal(0, new FileInfo(LogPath).Length);
    }
}
