using System.Security.Cryptography;
using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Services.Identity;

/// <summary>
/// The key that signs this installation's ID tokens: 32 bytes from the cryptographic random generator,
/// kept in installation.secret in the data folder, made on first use. On Unix the file is readable and
/// writable by its owner only; on Windows the per-user data folder guards it. The key is never logged.
/// A damaged file is replaced, which only voids the tokens already issued.
/// </summary>
public sealed class InstallationSecret(DataFolder folder)
{
    public const string FileName = "installation.secret";

    private const int KeyLength = 32;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly object _lock = new();
    private byte[]? _key;

    internal byte[] Key
    {
        get
        {
            lock (_lock)
            {
                return _key ??= ReadOrCreate(folder.GetFilePath(FileName));
            }
        }
    }

    private static byte[] ReadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            var stored = File.ReadAllBytes(path);
            if (stored.Length == KeyLength)
            {
                RestrictToOwner(path);
                return stored;
            }

            Log.Warning($"{FileName} is damaged; a new one is made and earlier sign-ins must be renewed.");
        }

        var key = RandomNumberGenerator.GetBytes(KeyLength);
        Write(path, key);
        return key;
    }

    /// <summary>Written beside the target and moved over it, so that the file is never half a key nor readable by others.</summary>
    private static void Write(string path, byte[] key)
    {
        var temp = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        try
        {
            using (var stream = new FileStream(temp, options))
            {
                stream.Write(key);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            File.Delete(temp);
        }
    }

    private static void RestrictToOwner(string path)
    {
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(path) != OwnerOnly)
        {
            File.SetUnixFileMode(path, OwnerOnly);
            Log.Warning($"{FileName} was readable by others; it is now its owner's only.");
        }
    }
}
