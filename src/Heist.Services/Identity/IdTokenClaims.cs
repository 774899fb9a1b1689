using System.Text.Json.Serialization;

namespace Heist.Services.Identity;

/// <summary>What an ID token says: whose account it is, its label and name, and its validity in Unix seconds.</summary>
public sealed record IdTokenClaims(
    [property: JsonPropertyName("sub")] string Subject,
    [property: JsonPropertyName("email")] string Email,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("iat")] long IssuedAt,
    [property: JsonPropertyName("exp")] long ExpiresAt);

[JsonSerializable(typeof(IdTokenClaims))]
internal sealed partial class IdTokenJsonContext : JsonSerializerContext;
