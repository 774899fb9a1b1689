/*
 * Runs ServicesController against the locally installed backend through sign-in, cloud save and
 * load, and the gold leaderboard. StartOnline spawns the controller and steps a few frames,
 * SignedIn adds a sign-in, and Await keeps stepping frames until a task has finished. Tests pass
 * Note actions as callbacks, so _calls holds which outcomes were reported and in what order, while
 * Problems holds the logged lines. Failures are produced either by queueing a fault for one
 * operation or by storing a bad copy directly in the backend, past the controller's own save.
 */
using System.Security.Cryptography;
using Heist.Services;
using Heist.Services.Identity;

namespace Heist.Game.Tests.Services;

public sealed class ServicesControllerTests : ServicesGameTest
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<string> _calls = new();

    /// <summary>
    /// Start-up work runs over frames, so the four steps give naming and silent sign-in time to
    /// finish. Anything that start-up reads must be set before this call.
    /// </summary>
    private ServicesController StartOnline()
    {
        var online = Spawn(new ServicesController { serviceConfig = new ServiceConfig() });
        Host.Step(4);
        return online;
    }

    /// <summary>
    /// SignInWithGoogle is a toggle, so this relies on a start without an earlier sign-in; with a
    /// user already present the call would sign out.
    /// </summary>
    private ServicesController SignedIn()
    {
        var online = StartOnline();
        online.SignInWithGoogle();
        Host.Step(3);
        Assert.True(Installed.Backend.Authentication.IsSignedIn);
        return online;
    }

    /// <summary>The task's answer, once the frames it needs have run.</summary>
    private T Await<T>(Task<T> task)
    {
        // The task advances only while frames run, so blocking on it here could hang. Result is
        // read after completion and therefore does not wait.
        Assert.True(Host.StepUntil(() => task.IsCompleted, 30));
        return task.Result;
    }

    private void Await(Task task) => Assert.True(Host.StepUntil(() => task.IsCompleted, 30));

    /// <summary>
    /// Builds the action without running it; the name is added when the controller calls back.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);

    /// <summary>
    /// The subscribe function attaches the handler and returns the action that detaches it. That
    /// action goes to OnDispose, so the subscription ends with the test even if an assertion fails.
    /// </summary>
    private List<T> Raised<T>(Func<Action<T>, Action> subscribe)
    {
        var raised = new List<T>();
        OnDispose(subscribe(raised.Add));
        return raised;
    }

    /// <summary>Another player of this installation with a name and a score on the gold board; leaves them signed in.</summary>
    private void OtherPlayer(string name, double score, string metadata)
    {
        // The random id makes each call a different player, although the address is the same for
        // all of them. The codec is built over this installation's folder, so the backend accepts
        // the token.
        var token = new IdTokenCodec(new InstallationSecret(Folder), Host.Clock).Issue(RandomNumberGenerator.GetHexString(32, lowercase: true), "x@heist.local", name);
        var auth = Installed.Backend.Authentication;
        // Several players may be added in one test, and only the first call finds the backend
        // uninitialised.
        if (!Installed.Backend.IsInitialised)
        {
            Assert.True(Await(Installed.Backend.InitialiseAsync()).Succeeded);
        }

        Assert.True(Await(auth.SignInWithIdTokenAsync(token)).Succeeded);
        Assert.True(Await(auth.UpdatePlayerNameAsync(name)).Succeeded);
        Assert.True(Await(Installed.Backend.Leaderboards.SubmitScoreAsync("Gold", score, metadata)).Succeeded);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, "Zoe")]
    public void Only_a_first_time_player_without_a_name_is_named_player_and_ten_digits(bool firstTime, string? name)
    {
        Record.IsFirstPlaying = firstTime;
        Record.PlayerName = name;

        StartOnline();

        if (firstTime && name is null)
        {
            // The first digit is never zero, so the number has ten digits in full, from 1000000000
            // to 9999999999.
            Assert.Matches("^player_[1-9][0-9]{9}$", Record.PlayerName);
        }
        else
        {
            Assert.Equal(name, Record.PlayerName);
        }
    }

    [Fact]
    public void A_start_signs_in_silently_after_an_earlier_sign_in()
    {
        var first = StartOnline();
        // Read before the sign-in, to show that a first start does not sign anyone in silently.
        var before = first.GoogleSignInUser;
        first.SignInWithGoogle();
        Host.Step(3);
        // Stands for a restart: the controller is destroyed and the services are installed anew,
        // so the next start can only go by what the earlier sign-in left behind.
        World.Destroy(first.GameObject);
        InstallServices(Options);

        var next = StartOnline();

        Assert.Null(before);
        Assert.Equal("sam_vault@heist.local", next.GoogleSignInUser?.Email);
        Assert.True(Installed.Backend.Authentication.IsSignedIn);
    }

    [Fact]
    public void A_cancelled_sign_in_is_logged_and_raises_nothing()
    {
        var signedIn = Raised<SignedInUser?>(handler => { Observer.SignInGoogleComplete += handler; return () => Observer.SignInGoogleComplete -= handler; });
        var online = StartOnline();
        Faults.FailNext(ServiceOperation.InteractiveSignIn, new ServiceFault(ServiceStatus.Cancelled));

        online.SignInWithGoogle();
        Host.Step(3);

        Assert.Null(online.GoogleSignInUser);
        Assert.Empty(signedIn);
        // The fault carries no message, so the logged line ends after the colon and space.
        Assert.Contains("Google Sign-In failed or canceled: ", Problems);
    }

    [Fact]
    public void A_sign_in_whose_authentication_fails_still_completes_and_a_later_save_fails_without_saving()
    {
        var signedIn = Raised<SignedInUser?>(handler => { Observer.SignInGoogleComplete += handler; return () => Observer.SignInGoogleComplete -= handler; });
        var online = StartOnline();
        // Taken before the failing save, to compare with the stamp at the end.
        var stamp = Record.LastBackupData;
        // The fault hits the backend step that follows the Google sign-in. The Google user is
        // therefore kept and the event raised, while the backend has no player, which is why the
        // save after it fails.
        Faults.FailNext(ServiceOperation.Authenticate, new ServiceFault(ServiceStatus.Failed, "offline"));

        online.SignInWithGoogle();
        Host.Step(3);
        Await(online.SavePlayerDataToCloud(Note("complete"), Note("failed")));

        Assert.Same(online.GoogleSignInUser, Assert.Single(signedIn));
        Assert.NotNull(online.GoogleSignInUser);
        Assert.False(Installed.Backend.Authentication.IsSignedIn);
        // The failure action runs first and the completion action follows it, so completion means
        // finished and not succeeded.
        Assert.Equal(["failed", "complete"], _calls);
        Assert.Equal(stamp, Record.LastBackupData);
    }

    [Fact]
    public void Toggling_while_signed_in_signs_out_of_both_once()
    {
        // The event has no argument, so each raise is recorded as a 1 and the length of the list
        // is the number of raises.
        var signedOut = Raised<int>(handler => { Action raise = () => handler(1); Observer.SignOutGoogleComplete += raise; return () => Observer.SignOutGoogleComplete -= raise; });
        var online = SignedIn();

        // The second call of the toggle signs out. The results are checked without stepping a
        // frame, so both sign-outs must be done when it returns.
        online.SignInWithGoogle();

        Assert.Null(online.GoogleSignInUser);
        Assert.False(Installed.Backend.Authentication.IsSignedIn);
        Assert.Single(signedOut);
    }

    [Fact]
    public void A_saved_record_loads_back_in_place_with_its_lists_as_saved()
    {
        var online = SignedIn();
        Record.CurrentGold = 1250;
        Record.Inventory.MaskData = [new MaskData(ThiefMaskType.Batman), new MaskData(ThiefMaskType.Dog)];
        Record.AddUnlockMap(MapName.StrawHut);
        // Kept to show that loading fills the existing record. Code holding a reference to it
        // would otherwise go on with stale data.
        var live = Record;
        Await(online.SavePlayerDataToCloud(Note("complete")));
        // Taken after the save has completed, because a successful save also moves the backup
        // stamp.
        var saved = PlayerDataJson.Write(Record);
        Record.CurrentGold = 5;
        // Changes made after the save must be gone after the load: Orc and FarmerBarn would remain
        // if lists were merged or appended to instead of replaced.
        Record.Inventory.MaskData.Add(new MaskData(ThiefMaskType.Orc));
        Record.AddUnlockMap(MapName.FarmerBarn);

        Await(online.LoadPlayerDataFromCloud(Record, Note("loaded")));

        Assert.Same(live, Data.PlayerData);
        Assert.Equal(saved, PlayerDataJson.Write(Record));
        Assert.Equal([ThiefMaskType.Batman, ThiefMaskType.Dog], Record.Inventory.MaskData.Select(m => m.type));
        Assert.Equal([MapName.StrawHut], Record.UnlockedMaps);
        Assert.Equal(Utility.ToTimeStamp(Host.Clock.UtcNow), Record.LastBackupData);
        Assert.Equal(["complete", "loaded"], _calls);
    }

    [Fact]
    public void A_cloud_copy_that_lacks_members_keeps_the_records_values_for_them()
    {
        var online = SignedIn();
        Record.CurrentDiamond = 9;
        Record.Inventory.MaskData = [new MaskData(ThiefMaskType.Robot)];
        // One member starts in lower case and the other in upper case, and both must be read.
        // Diamonds and masks are absent, so the record's 9 and Robot stay.
        Await(Installed.Backend.CloudSave.SaveAsync("""{"currentGold": 77, "CurrentChip": 4}"""));

        Await(online.LoadPlayerDataFromCloud(Record));

        Assert.Equal((77, 4, 9), (Record.CurrentGold, Record.CurrentChip, Record.CurrentDiamond));
        Assert.Equal(ThiefMaskType.Robot, Assert.Single(Record.Inventory.MaskData).type);
    }

    [Theory]
    [InlineData("""{"currentMask": 99}""", "unknown ThiefMaskType 99")]
    [InlineData("""{"inventory": {"maskData": [{"type": 40}]}}""", "unknown ThiefMaskType 40")]
    [InlineData("""{"savingReward": {"diamondValue": -1}}""", "\"savingReward.diamondValue\" is negative")]
    [InlineData("""{"inventory": null}""", "\"inventory\" is null")]
    [InlineData("""{"inventory": {"carData": null}}""", "\"inventory.carData\" is null")]
    [InlineData("""{"unlockedMaps": [1, null]}""", "entry 1")]
    [InlineData("""{"playerName": "line\nbreak"}""", "control or format characters")]
    [InlineData("""{"playerName": "\ud800"}""", "not a player record")]
    [InlineData("""{"missionTaskData": [{"id": "\udc00"}]}""", "not a player record")]
    [InlineData("""[1, 2]""", "not a JSON object")]
    [InlineData("""{"currentGold": """, "not JSON")]
    public void A_cloud_copy_that_fails_its_checks_changes_nothing(string copy, string reason)
    {
        var online = SignedIn();
        Record.CurrentGold = 30;
        var before = PlayerDataJson.Write(Record);
        Await(Installed.Backend.CloudSave.SaveAsync(copy));

        Await(online.LoadPlayerDataFromCloud(Record, Note("complete")));

        // Compares the whole record as JSON, so a copy applied up to the point of its error would
        // be caught as well.
        Assert.Equal(before, PlayerDataJson.Write(Record));
        Assert.Contains(Problems, line => line.StartsWith("Failed to load player data from cloud:", StringComparison.Ordinal) && line.Contains(reason, StringComparison.Ordinal));
        // A refused copy still runs the completion action, so a caller waiting on it can go on.
        Assert.Equal(["complete"], _calls);
    }

    [Theory]
    [MemberData(nameof(BrokenValues.BadValues), MemberType = typeof(BrokenValues))]
    public void A_cloud_copy_with_a_value_that_would_break_the_game_changes_nothing(string member, string bad)
    {
        var online = SignedIn();
        var before = PlayerDataJson.Write(Record);
        // The gold of 70 is valid and stands before the bad member. If values were applied while
        // reading, it would reach the record before the check failed.
        Await(Installed.Backend.CloudSave.SaveAsync($$"""{"currentGold": 70, "{{member}}": {{bad}}}"""));

        Await(online.LoadPlayerDataFromCloud(Record, Note("complete")));

        Assert.Equal(before, PlayerDataJson.Write(Record));
        Assert.Contains(Problems, line => line.StartsWith($"Failed to load player data from cloud:\n\"{member}", StringComparison.Ordinal));
        Assert.Equal(["complete"], _calls);
    }

    /// <summary>
    /// Balances may be below zero, unlike the reward's diamondValue, which is refused when
    /// negative.
    /// </summary>
    [Fact]
    public void A_cloud_copy_with_negative_gold_and_diamonds_loads()
    {
        var online = SignedIn();
        Await(Installed.Backend.CloudSave.SaveAsync("""{"currentGold": -5, "currentDiamond": -2}"""));

        Await(online.LoadPlayerDataFromCloud(Record));

        Assert.Equal((-5, -2), (Record.CurrentGold, Record.CurrentDiamond));
    }

    [Fact]
    public void A_name_with_tags_loads_as_it_is()
    {
        var online = SignedIn();
        Await(Installed.Backend.CloudSave.SaveAsync("""{"playerName": "<color=red>Ann</color>"}"""));

        Await(online.LoadPlayerDataFromCloud(Record));

        // Tags stay in the record as written; the escaping is done on the names of leaderboard
        // rows.
        Assert.Equal("<color=red>Ann</color>", Record.PlayerName);
    }

    [Fact]
    public void Without_a_cloud_copy_a_load_changes_nothing_and_still_completes()
    {
        var online = SignedIn();
        var before = PlayerDataJson.Write(Record);

        Await(online.LoadPlayerDataFromCloud(Record, Note("complete")));

        Assert.Equal(before, PlayerDataJson.Write(Record));
        Assert.Equal(["complete"], _calls);
    }

    [Theory]
    [InlineData(false, new[] { "complete" })]
    [InlineData(true, new[] { "failed", "complete" })]
    public void Only_a_save_that_succeeded_advances_the_backup_stamp(bool fails, string[] calls)
    {
        var online = SignedIn();
        var previous = Record.LastBackupData;
        // Moves the clock so that a new stamp cannot equal the previous one, which would hide a
        // stamp written after a failed save.
        Host.Clock.Advance(TimeSpan.FromHours(1));
        if (fails)
        {
            Faults.FailNext(ServiceOperation.CloudSave, new ServiceFault(ServiceStatus.Failed, "disk full"));
        }

        Await(online.SavePlayerDataToCloud(Note("complete"), Note("failed")));

        Assert.Equal(fails ? previous : Utility.ToTimeStamp(Host.Clock.UtcNow), Record.LastBackupData);
        Assert.Equal(calls, _calls);
    }

    /// <summary>
    /// Scores are posted as 12.9, 300 and 50 and come back as 300, 50 and 12: ordered from the
    /// highest, with the fraction cut off. A count of 0 gives an empty list and the failure action.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 300, 50 })]
    [InlineData(10, new[] { 300, 50, 12 })]
    [InlineData(0, new int[0])]
    public void Leaderboard_rows_come_in_rank_order_up_to_the_count(int count, int[] gold)
    {
        OtherPlayer("Ann", 12.9, """{"playerName":"Ann","playerMask":2}""");
        OtherPlayer("Bob", 300, """{"playerName":"Bob","playerMask":3}""");
        OtherPlayer("Cid", 50, """{"playerName":"Cid","playerMask":4}""");
        var online = StartOnline();

        var rows = Await(online.FetchTopPlayerData(count, Note("succeed"), Note("failed")));

        Assert.Equal(gold, rows.Select(row => row.gold));
        Assert.Equal(count == 0 ? ["failed"] : ["succeed"], _calls);
        // With two or more rows the first is Bob's, whose stored playerMask 3 reads as Dog.
        Assert.Equal(rows.Count > 1 ? ThiefMaskType.Dog : default, rows.FirstOrDefault()?.playerMask ?? default);
    }

    [Fact]
    public void Rows_show_names_with_tags_escaped_unknown_masks_as_the_first_and_no_negative_gold()
    {
        OtherPlayer("<b>Bo</b>", -40, """{"playerName":"Bo","playerMask":99}""");
        OtherPlayer("Ann", 10, """{"nothing":true}""");
        var online = StartOnline();

        var rows = Await(online.FetchTopPlayerData(10));

        // Each opening bracket is wrapped in noparse tags of its own, so <b> becomes
        // <noparse><</noparse>b> and is shown as text instead of making the name bold.
        Assert.Equal(["Ann", "<noparse><</noparse>b>Bo<noparse><</noparse>/b>"], rows.Select(row => row.playerName));
        // Mask 99 is unknown and Ann's metadata has no mask at all; both fall back to PaperBag.
        Assert.Equal([ThiefMaskType.PaperBag, ThiefMaskType.PaperBag], rows.Select(row => row.playerMask));
        Assert.Equal([10, 0], rows.Select(row => row.gold));
    }

    [Fact]
    public void An_upload_while_signed_in_sends_the_name_first_and_posts_the_gold_with_the_avatar()
    {
        var online = SignedIn();
        // Set after the sign-in, so the new name can reach the board only through the upload
        // itself.
        Record.PlayerName = "Vault Sam";
        Record.PlayerAvatar = ThiefMaskType.Pirate;
        Record.CurrentGold = 640;

        Await(online.UploadScoreGoldRank(Note("complete")));
        var row = Assert.Single(Await(online.FetchTopPlayerData(5)));

        Assert.Equal(("Vault Sam", ThiefMaskType.Pirate, 640), (row.playerName, row.playerMask, row.gold));
        Assert.Equal(["complete"], _calls);
    }

    [Fact]
    public void An_upload_without_a_backend_player_fails_logged_and_lets_the_caller_go_on()
    {
        var online = StartOnline();

        Await(online.UploadScoreGoldRank(Note("complete")));

        Assert.Equal(["complete"], _calls);
        Assert.Contains(Problems, line => line.StartsWith("Failed to upload score via ContinueWith. Error: No player is signed in", StringComparison.Ordinal));
        // Without a signed-in player the score failure is the one to be logged, with no second
        // warning about the name.
        Assert.DoesNotContain(Problems, line => line.StartsWith("Failed to update player name", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Vault Sam", "succeed", null)]
    [InlineData("", "failed", "Failed to update player name: A player name cannot be empty.")]
    public void A_name_update_calls_the_action_of_its_outcome(string name, string call, string? warning)
    {
        var online = SignedIn();
        Record.PlayerName = name;

        // The failure action comes first here, whereas FetchTopPlayerData takes the success action
        // first. Both have the same type, so the compiler would not notice a swap.
        Await(online.UpdatePlayerName(Note("failed"), Note("succeed")));

        Assert.Equal([call], _calls);
        Assert.Equal(warning is not null, Problems.Contains(warning!));
    }
}
