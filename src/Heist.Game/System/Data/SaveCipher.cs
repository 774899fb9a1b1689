using System.Security.Cryptography;
using System.Text;

namespace Heist.Game;

/// <summary>
/// The save file's outer layers: Base64 (standard alphabet, padded, one line) of AES-256-CBC with PKCS#7
/// padding and a zero initialization vector, keyed by the SHA-256 digest of the pass phrase's UTF-8 bytes.
/// </summary>
internal sealed class SaveCipher
{
    private static readonly byte[] s_zeroIv = new byte[16];
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] _key;

    public SaveCipher(string passPhrase)
    {
        ArgumentException.ThrowIfNullOrEmpty(passPhrase);
        _key = SHA256.HashData(s_utf8.GetBytes(passPhrase));
    }

    public string Encrypt(string plainText)
    {
        using var aes = NewAes();
        return Convert.ToBase64String(aes.EncryptCbc(s_utf8.GetBytes(plainText), s_zeroIv, PaddingMode.PKCS7));
    }

    /// <exception cref="InvalidDataException">Not Base64, not a cipher text of this key, or not UTF-8 text.</exception>
    public string Decrypt(string cipherText)
    {
        try
        {
            using var aes = NewAes();
            var plain = s_utf8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), s_zeroIv, PaddingMode.PKCS7));
            return plain.StartsWith('\uFEFF') ? plain[1..] : plain;
        }
        catch (FormatException e)
        {
            throw new InvalidDataException($"The text is not Base64: {e.Message}", e);
        }
        catch (CryptographicException e)
        {
            throw new InvalidDataException($"The cipher text does not decrypt with this key: {e.Message}", e);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException($"The decrypted bytes are not UTF-8 text: {e.Message}", e);
        }
    }

    private Aes NewAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
