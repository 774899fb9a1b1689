/*
 * Checks how the local backend turns an ID token into a signed-in player, and what state is left
 * when that fails. The BackendTest constructor has already initialised the inherited backend, so a
 * test can use Auth at once with a token from the sign-in service or from TokenOfNewAccount. Tests
 * about initialisation itself build a second set of services with Make(Options).
 */
using Heist.Services.Backend;
using Heist.Services.Identity;

namespace Heist.Services.Tests.Backend;

public class AuthenticationTests : BackendTest
{
    [Fact]
    public void The_signed_in_users_token_signs_in_the_same_backend_player_every_time()
    {
        var user = Answer(Services.SignIn.SignInAsync()).Value!;

        var first = Answer(Auth.SignInWithIdTokenAsync(user.IdToken));
        Auth.SignOut();
        // Auth shows live state, so both values are copied here, before the next sign-in changes
        // them.
        var signedOut = (Auth.IsSignedIn, Auth.PlayerId);
        // The silent sign-in resumes the account of the first step, so this token must lead to the
        // same player.
        var again = Answer(Auth.SignInWithIdTokenAsync(Answer(Services.SignIn.SignInSilentlyAsync()).Value!.IdToken));

        Assert.Matches("^[0-9a-f]{32}$", first.Value);
        // Both ids are 32 hex digits, so only this comparison shows that the backend gives the
        // player an id of its own.
        Assert.NotEqual(user.AccountId, first.Value);
        Assert.Equal((false, (string?)null), signedOut);
        Assert.Equal(first.Value, again.Value);
        Assert.True(Auth.IsSignedIn);
        Assert.Equal(first.Value, Auth.PlayerId);
    }

    [Fact]
    public void A_new_player_is_named_after_the_accounts_display_name()
    {
        var user = Answer(Services.SignIn.SignInAsync()).Value!;
        Answer(Auth.SignInWithIdTokenAsync(user.IdToken));

        // The metadata carries no name, so the name in the entry can only come from the token's
        // claims.
        var entry = Answer(Backend.Leaderboards.SubmitScoreAsync(LeaderboardRules.Gold, 1, "{}")).Value!;

        Assert.Equal("Sam Vault", entry.PlayerName);
    }

    [Theory]
    [InlineData(false, ServiceStatus.Rejected)]
    [InlineData(true, ServiceStatus.Failed)]
    public void A_failed_re_authentication_leaves_nobody_signed_in(bool backendDown, ServiceStatus expected)
    {
        var token = TokenOfNewAccount();
        // Signs in successfully first; otherwise there would be no player for the failed attempt
        // to drop.
        Answer(Auth.SignInWithIdTokenAsync(token));
        if (backendDown)
        {
            Faults.FailNext(ServiceOperation.Authenticate, new ServiceFault(ServiceStatus.Failed, "offline"));
        }

        // The added "x" spoils the signature and gives Rejected; the intact token meets the queued
        // fault and gives Failed.
        var result = Answer(Auth.SignInWithIdTokenAsync(backendDown ? token : new IdToken(token.Value + "x")));

        Assert.Equal(expected, result.Status);
        Assert.False(Auth.IsSignedIn);
        Assert.Null(Auth.PlayerId);
        Assert.Equal(ServiceStatus.Rejected, Answer(Backend.CloudSave.SaveAsync("{}")).Status);
    }

    [Fact]
    public void An_expired_token_is_rejected()
    {
        var token = TokenOfNewAccount();
        // Advancing by exactly the lifetime shows that a token is already refused at its moment of
        // expiry.
        Host.Clock.Advance(IdTokenCodec.Lifetime);

        var result = Answer(Auth.SignInWithIdTokenAsync(token));

        Assert.Equal(ServiceStatus.Rejected, result.Status);
        Assert.Equal("The ID token is not valid.", result.Message);
    }

    [Fact]
    public void Nothing_works_before_initialisation()
    {
        // A second backend is needed because the inherited one was initialised in the constructor.
        var backend = Make(Options).Backend;

        var results = new[]
        {
            Answer(backend.Authentication.SignInWithIdTokenAsync(TokenOfNewAccount())).Status,
            Answer(backend.Leaderboards.GetTopScoresAsync(LeaderboardRules.Gold, 10)).Status,
        };

        Assert.False(backend.IsInitialised);
        Assert.All(results, status => Assert.Equal(ServiceStatus.Failed, status));
    }

    [Fact]
    public void A_file_that_is_not_a_database_fails_the_initialisation_without_throwing()
    {
        var other = Make(Options);
        File.WriteAllText(Folder.File("heist_backend.db"), "this is not a database, it is a heist plan");

        var result = Answer(other.Backend.InitialiseAsync());

        Assert.Equal(ServiceStatus.Failed, result.Status);
        Assert.False(other.Backend.IsInitialised);
    }
}
