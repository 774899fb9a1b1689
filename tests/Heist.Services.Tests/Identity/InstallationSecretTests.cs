/*
 * Checks how the installation's 32-byte key is created, kept in a file and restricted to its
 * owner. NewSecret makes a fresh object over the same folder each time, so a key that matches must
 * have come from the file.
 */
using Heist.Engine.Storage;
using Heist.Services.Identity;

namespace Heist.Services.Tests.Identity;

public class InstallationSecretTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SecretPath => _folder.File(InstallationSecret.FileName);

    private InstallationSecret NewSecret() => new(new DataFolder(_folder.Path));

    [Fact]
    public void The_secret_is_made_once_on_first_use_and_kept_for_the_owner_only()
    {
        var secret = NewSecret();
        // Making the object writes nothing; reading Key below creates the file.
        Assert.False(File.Exists(SecretPath));

        var key = secret.Key;

        Assert.Equal(32, key.Length);
        Assert.Equal(key, File.ReadAllBytes(SecretPath));
        Assert.Equal(key, NewSecret().Key);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SecretPath));
        }

        // The secret must be the only file in the folder, with no temporary one left behind.
        Assert.Equal(new[] { InstallationSecret.FileName }, Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_damaged_secret_is_replaced_and_a_readable_one_is_restricted()
    {
        // Three bytes cannot be a 32-byte key, so a new key must take their place.
        File.WriteAllBytes(SecretPath, [1, 2, 3]);

        var key = NewSecret().Key;

        Assert.Equal(32, key.Length);
        Assert.Equal(key, File.ReadAllBytes(SecretPath));
        if (!OperatingSystem.IsWindows())
        {
            // Lets others read the file; the next use must keep the key but narrow the rights
            // again.
            File.SetUnixFileMode(SecretPath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
            Assert.Equal(key, NewSecret().Key);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SecretPath));
        }
    }

    public void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
