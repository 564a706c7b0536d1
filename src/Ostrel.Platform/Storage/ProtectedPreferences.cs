/*
 * Keeps strings in Preferences encrypted under a protector made for the preference's own key.
 * Reading and writing both go through Protector, which builds the key provider on first use and
 * shares it under a lock, while Has and Delete touch only the stored entry and need no encryption
 * key.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Storage;

/// <summary>Preferences whose values are encrypted at rest, with a key that only the data folder's owner can read.</summary>
public static class ProtectedPreferences
{
    private static readonly Lock Gate = new();
    private static (string Root, IDataProtectionProvider Provider)? keys;

    public static bool Has(string key) => Preferences.Has(key);

    /// <summary>A value that can no longer be decrypted counts as missing.</summary>
    public static string GetString(string key, string fallback = "")
    {
        if (!Has(key))
        {
            return fallback;
        }

        try
        {
            return Protector(key).Unprotect(Preferences.GetString(key));
        }
        catch (CryptographicException)
        {
            Log.Warning($"The protected preference \"{key}\" cannot be read and is ignored.");
            return fallback;
        }
    }

    /// <summary>
    /// Null is stored as an encrypted empty string, so Has is true afterwards; only Delete removes
    /// the entry.
    /// </summary>
    public static void SetString(string key, string? value) => Preferences.SetString(key, Protector(key).Protect(value ?? ""));

    public static void Delete(string key) => Preferences.Delete(key);

    private static IDataProtector Protector(string key)
    {
        lock (Gate)
        {
            // The provider is kept with the root it was built for, so a changed data folder root
            // gets a new provider.
            if (keys?.Root != DataFolder.Root)
            {
                var folder = Folders.CreatePrivate(DataFolder.PathOf("keys"));
                keys = (DataFolder.Root, DataProtectionProvider.Create(folder, setup => setup.SetApplicationName("Ostrel")));
            }

            // The preference key serves as the protector's purpose, so a value moved under another
            // key does not decrypt.
            return keys.Value.Provider.CreateProtector(key);
        }
    }
}
