namespace Heist.Services.Identity;

/// <summary>
/// Sign-in on this machine: an interactive sign-in always succeeds (unless a fault is injected, such as
/// a cancellation), making the profile's account on first use; a silent one succeeds while the account
/// is marked signed in. Each success issues a fresh ID token, which is never stored.
/// </summary>
public sealed class LocalSignIn(LocalAccountStore accounts, LocalProfile profile, IdTokenCodec tokens, ServiceCalls calls) : ISignInService
{
    public SignedInUser? CurrentUser { get; private set; }

    public Task<ServiceResult<SignedInUser>> SignInSilentlyAsync() => SignIn(ServiceOperation.SilentSignIn, Resume);

    public Task<ServiceResult<SignedInUser>> SignInAsync() => SignIn(ServiceOperation.InteractiveSignIn, () => UserOf(accounts.MarkSignedIn(true)));

    public ServiceResult SignOut()
    {
        CurrentUser = null;
        try
        {
            accounts.MarkSignedIn(false);
            return ServiceResult.Ok();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refusal.Fail<ServiceResult>("Sign-out", $"signed out for this run only: cannot write {LocalAccountStore.FileName} ({e.Message}).");
        }
    }

    private async Task<ServiceResult<SignedInUser>> SignIn(ServiceOperation operation, Func<ServiceResult<SignedInUser>> work)
    {
        var result = await calls.Run(operation, work);
        if (result.Succeeded)
        {
            CurrentUser = result.Value;
        }

        return result;
    }

    private ServiceResult<SignedInUser> Resume()
        => accounts.Load() is { SignedIn: true } account
            ? UserOf(account)
            : ServiceResult<SignedInUser>.Failure(ServiceStatus.Rejected, "No earlier sign-in to resume on this profile.");

    private ServiceResult<SignedInUser> UserOf(LocalAccount account)
        => ServiceResult<SignedInUser>.Ok(new SignedInUser(account.Id, profile.Email, profile.DisplayName, tokens.Issue(account.Id, profile.Email, profile.DisplayName)));
}
