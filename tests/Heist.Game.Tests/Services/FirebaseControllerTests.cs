/*
 * Runs the Firebase controller against local services and checks its level events and its remote
 * configuration. StartAnalytics spawns a controller with the given default texts and steps the
 * host until start-up has ended, so faults and the remote file must be in place before it is
 * called. Events reads the sent events back from the local log file, while the remote tests
 * inspect RemoteConfigData. Together they show what still works when the service or the fetch
 * fails.
 */
using System.Text.Json;
using Heist.Services;
using Heist.Services.Tests;

namespace Heist.Game.Tests.Services;

public sealed class FirebaseControllerTests : ServicesGameTest
{
    private const string Stage1 = "Stage 0 - Map 1";
    private const string Stage2 = "Stage 0 - Map 2";

    /// <summary>A started controller whose start-up work has ended: the check, the defaults, the fetch and the activation.</summary>
    private FirebaseController StartAnalytics(params string[] defaults)
    {
        var config = new FirebaseConfig();
        // Each text is stored under the same key, Test, so a test should pass at most one.
        config.defaultRemoteData.AddRange(defaults.Select(text => new CustomRemoteData { key = CustomRemoteDataKey.Test, value = text }));
        var analytics = Spawn(new FirebaseController { firebaseConfig = config });
        Host.Step(6);
        return analytics;
    }

    /// <summary>The events kept by the local analytics, as name and parameters.</summary>
    private List<(string Name, string Params)> Events()
    {
        var path = Path.Combine(DataDirectory, "analytics.jsonl");
        // No log file means that nothing was sent, which gives an empty list and not an error.
        return !File.Exists(path) ? [] : File.ReadAllLines(path).Select(line =>
        {
            using var json = JsonDocument.Parse(line);
            // Both values are copied out as strings, because the parsed document is disposed at
            // the end of each line.
            return (json.RootElement.GetProperty("name").GetString()!, json.RootElement.GetProperty("params").GetRawText());
        }).ToList();
    }

    [Fact]
    public void A_level_started_twice_reports_its_first_start_once_and_another_level_its_own()
    {
        var analytics = StartAnalytics();

        analytics.TrackingStartLevel(Stage1);
        analytics.TrackingStartLevel(Stage1);
        analytics.TrackingStartLevel(Stage2);

        // The login comes from start-up. Stage1 then sends start_level and first_start_level, its
        // repeat sends only start_level, and Stage2 sends both again.
        Assert.Equal(["login", "start_level", "first_start_level", "start_level", "start_level", "first_start_level"], Events().Select(e => e.Name));
        Assert.Equal("""{"level_name":"Stage 0 - Map 2"}""", Events()[^1].Params);
        Assert.True(analytics.IsInitializedFirebaseApp);
    }

    [Fact]
    public void Without_the_service_nothing_is_sent_but_the_first_start_is_remembered()
    {
        Faults.FailAlways(ServiceOperation.AnalyticsInitialise, new ServiceFault(ServiceStatus.Failed, "no log file"));
        var analytics = StartAnalytics();

        analytics.TrackingStartLevel(Stage1);
        analytics.TrackingWinLevel(Stage1, 12, 80);

        Assert.Empty(Events());
        // The level name itself is the settings key, and 1 marks it as started even though the
        // event could not be sent.
        Assert.Equal(1, Settings.GetInt(Stage1));
        Assert.Contains("Could not resolve all Firebase dependencies: Failed", Problems);
        // This flag is true after a failed start-up as well, so it does not tell whether the
        // service works; the remote config flag does stay false.
        Assert.True(analytics.IsInitializedFirebaseApp);
        Assert.False(analytics.IsInitializedFirebaseRemoteConfig);
    }

    [Theory]
    [InlineData("win_level", 12, 80)]
    [InlineData("lose_level", 0, -3)]
    public void The_end_of_a_level_reports_its_seconds_left_and_gold(string eventName, int timeLeft, int gold)
    {
        var analytics = StartAnalytics();

        if (eventName == "win_level")
        {
            analytics.TrackingWinLevel(Stage1, timeLeft, gold);
        }
        else
        {
            analytics.TrackingLoseLevel(Stage1, timeLeft, gold);
        }

        // The parameters are compared as raw JSON text, so their names, their order and the plain
        // number format all matter, including a negative total.
        Assert.Equal((eventName, $$"""{"level_name":"Stage 0 - Map 1","time_left":{{timeLeft}},"total_money":{{gold}}}"""), Events()[^1]);
    }

    [Theory]
    [InlineData("5", 5)]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("0.5", 0.5f)]
    [InlineData("0,5", "0,5")]
    [InlineData("abc", "abc")]
    public void Defaults_are_typed_as_a_whole_number_then_a_bool_then_a_float_then_text_in_any_culture(string text, object typed)
    {
        // German writes decimals with a comma. "0.5" must still become a float and "0,5" must stay
        // text, so parsing may not depend on the current culture.
        using var culture = new CultureScope("de-DE");

        var analytics = StartAnalytics(text);

        Assert.Equal(typed, analytics.RemoteConfigData["Test"]);
        // The type is checked as well as the value, since the try order decides it: "5" must end
        // as an int and not as a float.
        Assert.Equal(typed.GetType(), analytics.RemoteConfigData["Test"].GetType());
    }

    /// <summary>
    /// With the default "abc", a remote 7 gives the int 7 and the string "2.25" is typed to a
    /// float. A file that lacks the key, or a failed fetch, leaves "abc" in place.
    /// </summary>
    [Theory]
    [InlineData("""{"Test": 7}""", false, 7)]
    [InlineData("""{"Test": "2.25"}""", false, 2.25f)]
    [InlineData("""{"Other": 7}""", false, "abc")]
    [InlineData("""{"Test": 7}""", true, "abc")]
    public void Only_values_the_remote_defines_replace_the_defaults_typed_and_a_failed_fetch_copies_nothing(string remoteFile, bool fetchFails, object expected)
    {
        File.WriteAllText(Path.Combine(DataDirectory, "remote_config.json"), remoteFile);
        if (fetchFails)
        {
            Faults.FailNext(ServiceOperation.RemoteFetch, new ServiceFault(ServiceStatus.Failed, "offline"));
        }

        var analytics = StartAnalytics("abc");

        Assert.Equal(expected, analytics.RemoteConfigData["Test"]);
        // Remote config counts as initialised even when the fetch failed, because the defaults are
        // then in use.
        Assert.True(analytics.IsInitializedFirebaseRemoteConfig);
        Assert.Equal(fetchFails, Problems.Contains("<color=red> Fetching data did not completed! </color>"));
    }
}
