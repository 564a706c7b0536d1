/*
 * Encrypts and decrypts bytes and text. Encrypt puts a fresh IV before the cipher text, and
 * Decrypt splits the buffer at the same place. The IV methods leave the IV to the caller, the
 * KeyIV methods the key as well. The other methods share the static key, so AesEncryptorInit must
 * have set the key that the data was written under before it is read.
 */
using System.Security.Cryptography;
using System.Text;
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>AES-128 in CBC mode under one process-wide key. An encrypted buffer starts with its random IV.</summary>
public static partial class AesEncryptor
{
    private const int keySize = 16;
    private const int IvLength = 16;

    internal static string? keyString;

    /// <summary>
    /// Worked out at each use, so a new key counts from the next call. The cut is in UTF-8 bytes,
    /// and fewer than 16 make it throw.
    /// </summary>
    private static byte[] Key => Encoding.UTF8.GetBytes(keyString ?? BuildSettings.FallbackFileKey)[..keySize];

    public static void AesEncryptorInit(string key) => keyString = key;

    public static byte[] GenerateIV() => RandomNumberGenerator.GetBytes(IvLength);

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    /// <summary>The empty text when the key is wrong or the text is damaged.</summary>
    public static string DecryptString(string text)
    {
        // Bad base64 gives a FormatException, a failed decryption a CryptographicException, and a
        // buffer shorter than the IV an ArgumentException from the slicing.
        try
        {
            return DecryptString(Convert.FromBase64String(text));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }

    public static string DecryptString(byte[] buffer) => Encoding.UTF8.GetString(Decrypt(buffer));

    public static byte[] Encrypt(byte[] plain)
    {
        var iv = GenerateIV();
        // Five plain bytes give 16 of IV and 16 of cipher text; sixteen give 16 and 32, because
        // the padding then adds a whole block.
        return [.. iv, .. EncryptIV(plain, iv)];
    }

    public static byte[] Decrypt(byte[] buffer) => DecryptIV(buffer[IvLength..], buffer[..IvLength]);

    public static byte[] EncryptIV(byte[] plain, byte[] iv) => EncryptKeyIV(plain, Key, iv);

    public static byte[] DecryptIV(byte[] cipher, byte[] iv) => DecryptKeyIV(cipher, Key, iv);

    public static string EncryptIV(string text, byte[] iv) => Convert.ToBase64String(EncryptIV(Encoding.UTF8.GetBytes(text), iv));

    public static string DecryptIV(string text, byte[] iv) =>
        Encoding.UTF8.GetString(DecryptIV(Convert.FromBase64String(text), iv));

    public static byte[] EncryptKeyIV(byte[] plain, byte[] key, byte[] iv)
    {
        using var aes = CipherFor(key);
        return aes.EncryptCbc(plain, iv);
    }

    public static byte[] DecryptKeyIV(byte[] cipher, byte[] key, byte[] iv)
    {
        using var aes = CipherFor(key);
        return aes.DecryptCbc(cipher, iv);
    }

    private static Aes CipherFor(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        // The caller owns the cipher and disposes of it.
        return aes;
    }
}
