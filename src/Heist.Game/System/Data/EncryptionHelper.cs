namespace Heist.Game;

/// <summary>The Base64 and AES layers of the save file, keyed by the build's pass phrase.</summary>
public static class EncryptionHelper
{
    private static readonly Lazy<SaveCipher> s_cipher = new(static () => new SaveCipher(SavePassPhrase.FromBuild()));

    public static string Encrypt(string plainText) => s_cipher.Value.Encrypt(plainText);

    /// <exception cref="InvalidDataException">Not Base64, not a cipher text of this build's key, or not UTF-8 text.</exception>
    public static string Decrypt(string cipherText) => s_cipher.Value.Decrypt(cipherText);
}
