/*
 * Checks how the visitor's name and password are kept in user.dat, recovered from the cloud
 * identity, generated and encrypted. SaveLocalCredentials and GetLocalCredentials are tested as a
 * pair and against files written by hand, so a change of format that breaks existing files shows
 * up. The constructor restarts the rig with fixed key settings, on which the ready-made encrypted
 * lines depend.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tests.Cloud;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Session;

public sealed class StoredCredentialsTests : CloudRig
{
    private static string FilePath => DataFolder.PathOf("user.dat");

    /// <summary>
    /// KeyFill pads a short user name to a 16-character key: "ann" gets 13 fill characters. Other
    /// values here would make the stored lines below unreadable.
    /// </summary>
    public StoredCredentialsTests() =>
        Restart(new Dictionary<string, string> { ["KeyFill"] = "#", ["FallbackFileKey"] = "0123456789abcdef" });

    [Theory]
    [InlineData("ann")]
    [InlineData("a.very.long.address@example.org")]
    [InlineData("анна@пример.рф")]
    public void The_file_has_three_lines_is_private_and_reads_back(string userName)
    {
        // A longer record is written first, so that any rest of it left behind by the second write
        // would break the match below.
        MainData.SaveLocalCredentials("someone.else.entirely@example.org", "an older and much longer password");
        MainData.SaveLocalCredentials(userName, "пароль7");

        // The 44 Base64 characters stand for 32 bytes, which are two AES blocks.
        Assert.Matches($"^Version=1.0\n{userName}\n[A-Za-z0-9+/]{{43}}=\n$", File.ReadAllText(FilePath));
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(FilePath) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        MainData.GetLocalCredentials(out var name, out var password);
        Assert.Equal((userName, "пароль7"), (name, password));
    }

    // The encrypted lines were made with openssl: under "ann#############", and under the fallback key.
    [Theory]
    [InlineData("Version=1.0\r\nann\r\nQUJDREVGR0hJSktMTU5PUAa7ZXAXtG7KzqSR7gzFmyI=\r\n", "ann", "secret7x", "ann")]
    [InlineData("Version=1.0\nann\nQUJDREVGR0hJSktMTU5PUENF0UEDX7CRBkBJ+hUMZiA=\n", "ann", "secret7x", "ann")]
    [InlineData("Version=1.0\nann\nnot base64\n", "ann", "", "ann")]
    [InlineData("Version=1.0\n", "", "", "")]
    [InlineData("Version=2.0\nann\nQUJDREVGR0hJSktMTU5PUAa7ZXAXtG7KzqSR7gzFmyI=\n", "", "", "before")]
    public void Stored_files_are_read_or_ignored(string content, string expectedName, string expectedPassword, string loginAfter)
    {
        File.WriteAllText(FilePath, content);
        MainData.login = "before";

        MainData.GetLocalCredentials(out var name, out var password);

        Assert.Equal((expectedName, expectedPassword, loginAfter), (name, password, MainData.login));
    }

    [Theory]
    [InlineData("00aa977897df5449783fed182877c187", Password)]
    [InlineData("", Password)]
    [InlineData("00000000000000000000000000000000", "")]
    public void The_escrow_is_trusted_unless_its_digest_differs(string digest, string recovered)
    {
        SignInNewUser();
        // Replaces the digest stored for the new user, so the recovered password is compared with
        // the value of the case. On a mismatch the password ends up empty.
        MainData.dataManager.PutData(digest, DataNames.PasswordDigest);

        MainData.GetPasswordFromIdentity();

        Assert.Equal(recovered, MainData.password);
    }

    [Fact]
    public void Temporary_passwords_meet_any_policy_and_use_their_whole_alphabets()
    {
        var passwords = Enumerable.Range(0, 500).Select(_ => MainData.GetTemporaryPassword()).ToList();

        // A group of four characters repeated 2 to 6 times gives 8 to 24 characters, with each
        // class present at least twice.
        Assert.All(passwords, password => Assert.Matches(@"^([A-Z][a-z][0-9][!@#$%^&*()_+=-]){2,6}$", password));
        // 500 passwords draw at least 1000 times from each alphabet, so a character missing by
        // mere chance is practically impossible.
        Assert.Equal(26 + 26 + 10 + 14, passwords.SelectMany(password => password).Distinct().Count());
    }

    [Fact]
    public void Typed_values_are_encrypted_as_little_endian_bytes()
    {
        // The key is set for the whole class, and the calls below rely on it.
        AesEncryptor.AesEncryptorInit("0123456789abcdef");

        // 258 is 1 * 256 + 2, so the low byte 2 comes first.
        Assert.Equal([2, 1, 0, 0], AesEncryptor.Decrypt(Convert.FromBase64String(AesEncryptor.Encrypt(258))));
        Assert.Equal(-1.5, AesEncryptor.DecryptDouble(AesEncryptor.Encrypt(-1.5)));
        Assert.Equal('ж', AesEncryptor.DecryptChar(AesEncryptor.Encrypt('ж')));
        Assert.Throws<FormatException>(() => AesEncryptor.DecryptInt("not base64"));
    }
}
