using System.Security.Cryptography;
using System.Text;
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The form in which the credentials file and the escrow hold a password: encrypted under the user name.</summary>
internal static class StoredPassword
{
    private const int KeyLength = 16;

    public static string Seal(string userName, string password)
    {
        AesEncryptor.AesEncryptorInit(KeyOf(userName));
        return AesEncryptor.Encrypt(password);
    }

    /// <summary>Empty when neither the user's key nor the fallback key opens it.</summary>
    public static string Open(string userName, string sealedText) =>
        Decrypt(KeyOf(userName), sealedText) is { Length: > 0 } password
            ? password
            : Decrypt(BuildSettings.FallbackFileKey, sealedText);

    public static string Digest(string password) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(password)));

    private static string KeyOf(string userName) => userName.PadRight(KeyLength, BuildSettings.KeyFill)[..KeyLength];

    private static string Decrypt(string key, string sealedText)
    {
        AesEncryptor.AesEncryptorInit(key);
        return AesEncryptor.DecryptString(sealedText);
    }
}
