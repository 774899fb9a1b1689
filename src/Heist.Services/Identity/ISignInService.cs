namespace Heist.Services.Identity;

/// <summary>The player's identity. Used from the main thread; every task answers on it.</summary>
public interface ISignInService
{
    /// <summary>The user of the latest successful sign-in; none before it and after <see cref="SignOut"/>.</summary>
    SignedInUser? CurrentUser { get; }

    /// <summary>Signs in again without asking, when the player signed in earlier and did not sign out; rejected otherwise.</summary>
    Task<ServiceResult<SignedInUser>> SignInSilentlyAsync();

    /// <summary>Signs in with the player's say; may answer cancelled.</summary>
    Task<ServiceResult<SignedInUser>> SignInAsync();

    /// <summary>Forgets the user; the next silent sign-in is rejected until an interactive one.</summary>
    ServiceResult SignOut();
}
