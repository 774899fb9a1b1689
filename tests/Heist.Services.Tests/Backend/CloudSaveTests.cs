/*
 * Checks the single save slot of a backend player: round trip, replacement, size limit, separation
 * and survival of a restart. Cloud acts for whoever is signed in through Auth, so the latest
 * sign-in decides whose slot is used.
 */
using Heist.Services.Backend;

namespace Heist.Services.Tests.Backend;

public class CloudSaveTests : BackendTest
{
    private ICloudSave Cloud => Backend.CloudSave;

    [Fact]
    public void A_save_loads_back_as_it_was_and_a_later_save_replaces_it()
    {
        SignInNewPlayer();
        // The escaped quotes and the non-ASCII letter would reveal a change of encoding or
        // escaping in storage.
        const string record = """{"playerName":"Zoë \"the Cat\"","currentGold":1250,"items":[1,2,3]}""";

        var saved = Answer(Cloud.SaveAsync("first"));
        Answer(Cloud.SaveAsync(record));
        var loaded = Answer(Cloud.LoadAsync());

        Assert.True(saved.Succeeded);
        Assert.Equal(record, loaded.Value);
    }

    [Fact]
    public void A_player_who_never_saved_gets_no_data()
    {
        SignInNewPlayer();

        var loaded = Answer(Cloud.LoadAsync());

        Assert.Equal(ServiceStatus.NotFound, loaded.Status);
        Assert.Null(loaded.Value);
    }

    [Fact]
    public void Each_player_has_a_slot_of_their_own()
    {
        SignInNewPlayer("Ann");
        Answer(Cloud.SaveAsync("Ann's record"));
        // Signing in Bob replaces Ann as the current player, so the load below looks in Bob's
        // empty slot.
        SignInNewPlayer("Bob");

        Assert.Equal(ServiceStatus.NotFound, Answer(Cloud.LoadAsync()).Status);
    }

    [Fact]
    public void Without_a_signed_in_player_saving_and_loading_are_rejected()
    {
        Assert.Equal(ServiceStatus.Rejected, Answer(Cloud.SaveAsync("{}")).Status);
        Assert.Equal(ServiceStatus.Rejected, Answer(Cloud.LoadAsync()).Status);
    }

    [Fact]
    public void A_save_larger_than_the_slot_is_rejected_and_the_old_one_kept()
    {
        SignInNewPlayer();
        Answer(Cloud.SaveAsync("kept"));

        // One "x" more than the slot takes; the earlier save must come through the refusal
        // untouched.
        var result = Answer(Cloud.SaveAsync(new string('x', LocalCloudSave.MaxLength + 1)));

        Assert.Equal(ServiceStatus.Rejected, result.Status);
        Assert.Equal("kept", Answer(Cloud.LoadAsync()).Value);
    }

    [Fact]
    public void Saves_survive_a_restart()
    {
        var token = TokenOfNewAccount();
        Answer(Auth.SignInWithIdTokenAsync(token));
        Answer(Cloud.SaveAsync("before the restart"));

        // A second set of services over the same options plays the part of a restart. Neither the
        // initialisation nor the signed-in player carries over, so both steps are repeated before
        // loading.
        var restarted = Make(Options).Backend;
        Answer(restarted.InitialiseAsync());
        Answer(restarted.Authentication.SignInWithIdTokenAsync(token));

        Assert.Equal("before the restart", Answer(restarted.CloudSave.LoadAsync()).Value);
    }
}
