/*
 * Keeps one random secret in a file and derives keys from it by HMAC over a purpose text, so that
 * a purpose gives the same key for as long as the file stays. The file is read, or made, when a
 * key is first needed.
 */
using System.Security.Cryptography;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Security;

/// <summary>Every key of this installation, derived from one random secret that is made at first start.</summary>
internal sealed class Secrets(string file)
{
    private const int SecretBytes = 32;

    private readonly Lazy<byte[]> _secret = new(() => LoadOrCreate(file));

    /// <summary>
    /// Base64 of 32 bytes is 44 characters, the last a "="; the cut to 40 drops it.
    /// </summary>
    public AccessKey FunctionsKey => new("AKIA" + Hex("functions key id")[..16], Base64("functions key")[..40]);

    public AccessKey MailAccount => new("AKIA" + Hex("mail user")[..16], Base64("mail password").Replace('=', 'A'));

    public static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));

    public byte[] Derive(string purpose) => HMACSHA256.HashData(_secret.Value, Encoding.UTF8.GetBytes(purpose));

    public string Hex(string purpose) => Convert.ToHexString(Derive(purpose));

    public string Base64(string purpose) => Convert.ToBase64String(Derive(purpose));

    private static byte[] LoadOrCreate(string file)
    {
        if (!File.Exists(file))
        {
            PrivateFiles.Write(file, Convert.ToBase64String(RandomNumberGenerator.GetBytes(SecretBytes)));
        }

        var secret = new byte[SecretBytes];
        // Text that is not Base64 is refused, and so is any that decodes to other than 32 bytes.
        return Convert.TryFromBase64String(File.ReadAllText(file), secret, out var length) && length == SecretBytes
            ? secret
            : throw new LocalCloudException($"The key file {file} is damaged: delete it to have new keys made.");
    }
}
