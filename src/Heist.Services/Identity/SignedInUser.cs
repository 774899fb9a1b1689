namespace Heist.Services.Identity;

/// <summary>A signed-in player: account id, e-mail-like label, display name and a fresh ID token for the backend.</summary>
public sealed record SignedInUser(string AccountId, string Email, string DisplayName, IdToken IdToken);
