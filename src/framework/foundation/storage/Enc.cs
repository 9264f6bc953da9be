using System.Security.Cryptography;
using System.Text;

namespace Zephrel;

/// <summary>
/// AES-256-CBC under a key and an IV that are both derived from the password. The fixed IV is part of the format:
/// a preference entry is found again by enciphering its key anew.
/// </summary>
public sealed class Enc
{
    const int KeyBytes = 32;
    const int BlockBytes = 16;
    const int Iterations = 1000;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Aes aes = Aes.Create();
    readonly byte[] iv;

    public Enc(string pass, string salt) => (aes.Key, iv) = GenerateKeyFromPassword(pass, salt);

    /// <summary>What <see cref="DecryptString"/> throws for a text that this cipher did not write.</summary>
    public static bool IsDecryptionError(Exception error) =>
        error is FormatException or CryptographicException or DecoderFallbackException;

    public string EncryptString(string plainText) =>
        Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv));

    public string DecryptString(string cipherText) =>
        StrictUtf8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), iv));

    static (byte[] Key, byte[] Iv) GenerateKeyFromPassword(string pass, string salt)
    {
        var bytes = Rfc2898DeriveBytes.Pbkdf2(
            pass, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + BlockBytes);
        return (bytes[..KeyBytes], bytes[KeyBytes..]);
    }
}
