using System.Text.Json;
using System.Text.Json.Serialization;
using Heist.Engine.Storage;

namespace Heist.Services.Identity;

/// <summary>This profile's account: its id and whether the player is signed in. Holds nothing secret.</summary>
public sealed record LocalAccount(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("signedIn")] bool SignedIn);

[JsonSerializable(typeof(LocalAccount))]
internal sealed partial class LocalAccountJsonContext : JsonSerializerContext;

/// <summary>The account in identity.json in the data folder, written atomically. Thread-safe.</summary>
public sealed class LocalAccountStore(DataFolder folder)
{
    public const string FileName = "identity.json";

    private readonly object _lock = new();

    /// <summary>The stored account, or none when there is none yet or it is unusable (logged by the read).</summary>
    public LocalAccount? Load()
    {
        lock (_lock)
        {
            var account = AtomicFile.Read(Path, static bytes => JsonSerializer.Deserialize(bytes, LocalAccountJsonContext.Default.LocalAccount));
            return account is not null && SecureIds.IsValid(account.Id) ? account : null;
        }
    }

    /// <summary>The stored account with its sign-in flag set, made first when there is none.</summary>
    public LocalAccount MarkSignedIn(bool signedIn)
    {
        lock (_lock)
        {
            var account = (Load() ?? new LocalAccount(SecureIds.New(), false)) with { SignedIn = signedIn };
            AtomicFile.WriteAllBytes(Path, JsonSerializer.SerializeToUtf8Bytes(account, LocalAccountJsonContext.Default.LocalAccount));
            return account;
        }
    }

    private string Path => folder.GetFilePath(FileName);
}
