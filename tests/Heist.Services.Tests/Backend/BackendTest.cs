using Heist.Services.Backend;
using Heist.Services.Identity;

namespace Heist.Services.Tests.Backend;

/// <summary>An initialised local backend, and players to sign in as.</summary>
public abstract class BackendTest : ServicesTest
{
    protected BackendTest() => Assert.True(Answer(Backend.InitialiseAsync()).Succeeded);

    protected IGameBackend Backend => Services.Backend;

    protected IBackendAuthentication Auth => Backend.Authentication;

    /// <summary>A token of another account of this installation.</summary>
    protected IdToken TokenOfNewAccount(string name = "Sam")
        => new IdTokenCodec(new InstallationSecret(Data), Host.Clock).Issue(SecureIds.New(), "sam@heist.local", name);

    /// <summary>Signs in a new player with a backend name; answers its player id.</summary>
    protected string SignInNewPlayer(string name = "Sam")
    {
        var id = Answer(Auth.SignInWithIdTokenAsync(TokenOfNewAccount())).Value!;
        Assert.True(Answer(Auth.UpdatePlayerNameAsync(name)).Succeeded);
        return id;
    }
}
