/*
 * Encrypts single values to base64 text and reads them back. The Encrypt overloads take a value's
 * bytes from BitConverter and hand them to EncryptValue, which puts them in stored order and
 * encrypts them behind a fresh IV. Each type has two readers: one takes the raw buffer, the other
 * decodes base64 and calls the first. The type is not stored with the value, so the reader must
 * match the overload that wrote it.
 */
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

// Values travel as their little-endian bytes. Unlike DecryptString, these readers pass a failure on.
public static partial class AesEncryptor
{
    /// <summary>
    /// The single byte is padded to a 16-byte block; with the IV that makes 32 bytes, or 44 base64
    /// characters. The other types here, at most 8 bytes long, give the same length.
    /// </summary>
    public static string Encrypt(bool value) => EncryptValue(BitConverter.GetBytes(value));

    public static bool DecryptBool(byte[] buffer) => BitConverter.ToBoolean(DecryptValue(buffer));

    public static bool DecryptBool(string text) => DecryptBool(Convert.FromBase64String(text));

    public static string Encrypt(char value) => EncryptValue(BitConverter.GetBytes(value));

    public static char DecryptChar(byte[] buffer) => BitConverter.ToChar(DecryptValue(buffer));

    public static char DecryptChar(string text) => DecryptChar(Convert.FromBase64String(text));

    /// <summary>
    /// The bits are stored, not a decimal text, so nothing is lost to rounding.
    /// </summary>
    public static string Encrypt(double value) => EncryptValue(BitConverter.GetBytes(value));

    /// <summary>
    /// Needs eight decrypted bytes; a value written as a float has four, and BitConverter throws.
    /// </summary>
    public static double DecryptDouble(byte[] buffer) => BitConverter.ToDouble(DecryptValue(buffer));

    public static double DecryptDouble(string text) => DecryptDouble(Convert.FromBase64String(text));

    public static string Encrypt(float value) => EncryptValue(BitConverter.GetBytes(value));

    public static float DecryptFloat(byte[] buffer) => BitConverter.ToSingle(DecryptValue(buffer));

    public static float DecryptFloat(string text) => DecryptFloat(Convert.FromBase64String(text));

    public static string Encrypt(int value) => EncryptValue(BitConverter.GetBytes(value));

    /// <summary>
    /// Bytes beyond the fourth are ignored: on a little-endian platform a value written as a long
    /// gives its low half without an error.
    /// </summary>
    public static int DecryptInt(byte[] buffer) => BitConverter.ToInt32(DecryptValue(buffer));

    public static int DecryptInt(string text) => DecryptInt(Convert.FromBase64String(text));

    public static string Encrypt(long value) => EncryptValue(BitConverter.GetBytes(value));

    public static long DecryptLong(byte[] buffer) => BitConverter.ToInt64(DecryptValue(buffer));

    public static long DecryptLong(string text) => DecryptLong(Convert.FromBase64String(text));

    public static string Encrypt(short value) => EncryptValue(BitConverter.GetBytes(value));

    public static short DecryptShort(byte[] buffer) => BitConverter.ToInt16(DecryptValue(buffer));

    public static short DecryptShort(string text) => DecryptShort(Convert.FromBase64String(text));

    public static string Encrypt(uint value) => EncryptValue(BitConverter.GetBytes(value));

    /// <summary>
    /// An int has the same length, so -1 written as an int reads here as 4294967295.
    /// </summary>
    public static uint DecryptUInt(byte[] buffer) => BitConverter.ToUInt32(DecryptValue(buffer));

    public static uint DecryptUInt(string text) => DecryptUInt(Convert.FromBase64String(text));

    public static string Encrypt(ulong value) => EncryptValue(BitConverter.GetBytes(value));

    public static ulong DecryptULong(byte[] buffer) => BitConverter.ToUInt64(DecryptValue(buffer));

    public static ulong DecryptULong(string text) => DecryptULong(Convert.FromBase64String(text));

    public static string Encrypt(ushort value) => EncryptValue(BitConverter.GetBytes(value));

    public static ushort DecryptUShort(byte[] buffer) => BitConverter.ToUInt16(DecryptValue(buffer));

    public static ushort DecryptUShort(string text) => DecryptUShort(Convert.FromBase64String(text));

    private static string EncryptValue(byte[] bytes) => Convert.ToBase64String(Encrypt(InStoredOrder(bytes)));

    private static byte[] DecryptValue(byte[] buffer) => InStoredOrder(Decrypt(buffer));

    /// <summary>
    /// The int 258 is stored as 02 01 00 00; a big-endian platform holds 00 00 01 02 and reverses
    /// it. Reversing twice restores the order, so writing and reading share this method.
    /// </summary>
    private static byte[] InStoredOrder(byte[] bytes) => BitConverter.IsLittleEndian ? bytes : [.. Enumerable.Reverse(bytes)];
}
