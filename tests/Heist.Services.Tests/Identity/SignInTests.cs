/*
 * Checks signing in, resuming and signing out with the local profile's account, and what is
 * allowed to leak from it. A restart is played by Make(Options), which builds new services over
 * the same stored data, so only what was written to disk carries over. Faults makes a chosen
 * operation fail, while Logs and Folder show what was logged and written.
 */
using Heist.Engine.Logging;
using Heist.Services.Identity;

namespace Heist.Services.Tests.Identity;

public class SignInTests : ServicesTest
{
    private ISignInService SignIn => Services.SignIn;

    [Fact]
    public void An_interactive_sign_in_makes_the_profiles_account_with_its_label_and_name()
    {
        var result = Answer(SignIn.SignInAsync());

        var user = Assert.IsType<SignedInUser>(result.Value);
        Assert.Matches("^[0-9a-f]{32}$", user.AccountId);
        Assert.Equal("sam_vault@heist.local", user.Email);
        Assert.Equal("Sam Vault", user.DisplayName);
        Assert.Same(user, SignIn.CurrentUser);
    }

    [Fact]
    public void A_silent_sign_in_resumes_the_earlier_one_even_after_a_restart_until_the_player_signs_out()
    {
        // Nobody has signed in yet, so there is nothing to resume and the answer is Rejected.
        var first = Answer(SignIn.SignInSilentlyAsync());
        var account = Answer(SignIn.SignInAsync()).Value!.AccountId;
        var afterRestart = Answer(Make(Options).SignIn.SignInSilentlyAsync());
        // Signing out on the first set of services must also clear the stored sign-in, or the next
        // restart would resume it.
        Assert.True(SignIn.SignOut().Succeeded);
        var afterSignOut = Answer(Make(Options).SignIn.SignInSilentlyAsync());

        Assert.Equal(ServiceStatus.Rejected, first.Status);
        Assert.Equal(account, afterRestart.Value!.AccountId);
        Assert.Null(SignIn.CurrentUser);
        Assert.Equal(ServiceStatus.Rejected, afterSignOut.Status);
    }

    [Fact]
    public void A_cancelled_sign_in_leaves_the_player_signed_out()
    {
        Faults.FailNext(ServiceOperation.InteractiveSignIn, new ServiceFault(ServiceStatus.Cancelled));

        var result = Answer(SignIn.SignInAsync());

        Assert.Equal(ServiceStatus.Cancelled, result.Status);
        Assert.Equal(string.Empty, result.Message);
        Assert.Null(result.Value);
        Assert.Null(SignIn.CurrentUser);
        // The cancelled attempt must leave nothing stored that a silent sign-in could resume.
        Assert.Equal(ServiceStatus.Rejected, Answer(SignIn.SignInSilentlyAsync()).Status);
    }

    [Fact]
    public void Neither_the_token_nor_the_secret_reaches_the_log_a_printed_user_or_a_file_other_than_the_secret()
    {
        var user = Answer(SignIn.SignInAsync()).Value!;
        Answer(Services.Backend.InitialiseAsync());
        // Makes the backend sign-in fail, so the failure path also runs with the token in hand
        // before the log is searched.
        Faults.FailNext(ServiceOperation.Authenticate, new ServiceFault(ServiceStatus.Failed, "offline"));
        Answer(Services.Backend.Authentication.SignInWithIdTokenAsync(user.IdToken));
        // Interpolation calls ToString on the user, so that text must leave the token out.
        Log.Info($"Signed in as {user}");

        var token = user.IdToken.Value;
        // The file exists by now because issuing the token needed the key.
        var secret = File.ReadAllBytes(Folder.File(InstallationSecret.FileName));
        Assert.DoesNotContain(token, Logs.All, StringComparison.Ordinal);
        Assert.DoesNotContain(token, user.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(Convert.ToHexString(secret), Logs.All, StringComparison.OrdinalIgnoreCase);
        // The raw key must occur in exactly one file, the secret's own, hence Single here where
        // the token must occur in none.
        Assert.Single(Folder.AllContents(), bytes => bytes.AsSpan().IndexOf(secret) >= 0);
        Assert.DoesNotContain(Folder.AllContents(), bytes => System.Text.Encoding.UTF8.GetString(bytes).Contains(token, StringComparison.Ordinal));
    }

    /// <summary>
    /// The display name is trimmed and cut to 32 characters, and a missing or empty one becomes
    /// "player". The label is lower-cased, and a space or an accented letter becomes "_" while dots
    /// and hyphens stay: "Sam Vault" gives sam_vault and "éva" gives _va.
    /// </summary>
    [Theory]
    [InlineData("Sam Vault", "Sam Vault", "sam_vault@heist.local")]
    [InlineData("  éva\n", "éva", "_va@heist.local")]
    [InlineData("", "player", "player@heist.local")]
    [InlineData(null, "player", "player@heist.local")]
    [InlineData("a.very-long_user.name.of.thirty.six", "a.very-long_user.name.of.thirty.", "a.very-long_user.name.of.thirty.@heist.local")]
    public void The_profile_name_gives_a_display_name_and_a_safe_label(string? userName, string displayName, string email)
    {
        var profile = new LocalProfile(userName);

        Assert.Equal(displayName, profile.DisplayName);
        Assert.Equal(email, profile.Email);
    }
}
