/*
 * Turns a password into a salted PBKDF2 digest and checks later attempts by repeating the same
 * derivation.
 */
using System.Security.Cryptography;

namespace Ostrel.LocalServices.Security;

internal sealed record PasswordHash(byte[] Salt, int Rounds, byte[] Digest)
{
    private const int CurrentRounds = 100_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, CurrentRounds, Stretch(password, salt, CurrentRounds));
    }

    /// <summary>
    /// Uses the stored Salt and Rounds, not CurrentRounds, so that raising the constant leaves
    /// existing hashes usable.
    /// </summary>
    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Digest, Stretch(password, Salt, Rounds));

    private static byte[] Stretch(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, 32);
}
