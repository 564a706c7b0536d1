using System.Text;
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

public static partial class MainData
{
    // Fixed name (docs/fixed-names.md), kept as written: the established name in the stored credentials.
    // Fixed name (docs/fixed-names.md), kept as written: stored credentials in the data folder.
    public const string lcFName = "user.dat";

    private const string CredentialsFormat = "Version=1.0";

    private static string CredentialsPath => DataFolder.PathOf(lcFName);

    public static bool HasLocalCredentials() => File.Exists(CredentialsPath);

    public static void SaveLocalCredentials(string userName, string userPassword)
    {
        (login, password) = (userName, userPassword);
        var text = $"{CredentialsFormat}\n{userName}\n{StoredPassword.Seal(userName, userPassword)}\n";
        ChangeCredentialsFile(() => AtomicFile.Write(CredentialsPath, stream =>
        {
            if (stream is FileStream file && !OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            stream.Write(Encoding.UTF8.GetBytes(text));
        }));
    }

    /// <summary>Both are empty when the file is missing, foreign or damaged.</summary>
    public static void GetLocalCredentials(out string userName, out string userPassword)
    {
        (userName, userPassword) = ("", "");
        var lines = ReadCredentialsFile();
        if (lines is not (null or [CredentialsFormat, ..]))
        {
            return;
        }

        if (lines is [_, var name, var sealedPassword, ..])
        {
            (userName, userPassword) = (name, StoredPassword.Open(name, sealedPassword));
        }

        (login, password) = (userName, userPassword);
    }

    public static void RemoveLocalCredentials()
    {
        ChangeCredentialsFile(() => File.Delete(CredentialsPath));
        (login, password) = ("", "");
    }

    /// <summary>No lines when there is no file, null when it cannot be read.</summary>
    private static string[]? ReadCredentialsFile()
    {
        try
        {
            return HasLocalCredentials() ? File.ReadAllLines(CredentialsPath) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The remembered sign-in cannot be read. " + error.Message);
            return null;
        }
    }

    private static void ChangeCredentialsFile(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The remembered sign-in cannot be changed. " + error.Message);
        }
    }
}
