namespace Heist.Game;

public enum CustomRemoteDataKey
{
    Test = 0,
}

/// <summary>A remote value's key and the value used until a fetched one arrives.</summary>
public sealed class CustomRemoteData
{
    public CustomRemoteDataKey key;

    public string value = string.Empty;
}

/// <summary>Defaults of the remote configuration values.</summary>
public sealed class FirebaseConfig
{
    public List<CustomRemoteData> defaultRemoteData = new();
}
