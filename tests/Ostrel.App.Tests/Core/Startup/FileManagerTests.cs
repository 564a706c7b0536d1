/*
 * Checks how FileManager brings files from cloud storage into the local cache. The constructor
 * signs in through the real start, which also puts a FileManager on the stage, and stores one file
 * in the cloud. Load then queues several keys at once and steps the stage until all are answered,
 * with null for a key that gave no file.
 */
using System.Security.Cryptography;
using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Startup;

public sealed class FileManagerTests : StartSequenceTest
{
    private const string Key = "Tour-9/guide.ogg";

    private static readonly byte[] Content = [1, 2, 3];

    public FileManagerTests()
    {
        SignInAtLaunch();
        Cloud.Storage.Write(Key, Content);
    }

    [Fact]
    public void Requests_are_served_in_turn_and_a_current_copy_is_not_fetched_again()
    {
        // The known hash lets the second request recognise the cached copy as current. With the
        // backslash turned round, both keys name the same file, so one GetObject serves the two.
        MainData.storage.hashes[Key] = Convert.ToHexStringLower(MD5.HashData(Content));

        var paths = Load(Key, @"Tour-9\guide.ogg");

        Assert.All(paths, path => Assert.Equal(DataFolder.PathOf("vududuvire/" + Key), path));
        Assert.Equal(Content, File.ReadAllBytes(paths[0]!));
        Assert.Equal(1, Cloud.Requests.Count("GetObject"));
        Assert.DoesNotContain(Logged, line => line.Contains("Signature"));
    }

    [Fact]
    public void A_broken_download_leaves_no_file_and_does_not_hold_up_the_next()
    {
        // An older copy already lies in the cache; after the broken download it must be gone too,
        // not handed out as if it were new.
        var stale = WriteFile("vududuvire/Tour-9/gone.ogg", "old");
        Cloud.Storage.Write("Tour-9/gone.ogg", new byte[100_000]);
        Cloud.Faults.Set("GetObject", new Fault(FaultKind.Break) { PathContains = "gone" });

        var paths = Load("Tour-9/gone.ogg", Key);

        Assert.Null(paths[0]);
        Assert.False(File.Exists(stale));
        Assert.NotNull(paths[1]);
    }

    [Fact]
    public void A_key_that_leaves_the_cache_folder_touches_nothing()
    {
        var credentials = WriteFile("user.dat", "kept");

        // The keys climb out with either kind of slash, give an absolute path, are empty or name
        // the cache folder itself. They are refused before any request is sent.
        Assert.All(Load("../user.dat", @"..\user.dat", credentials, "", "."), Assert.Null);

        Assert.Equal("kept", File.ReadAllText(credentials));
        Assert.Equal(0, Cloud.Requests.Count("GetObject"));
    }

    /// <summary>
    /// Answers are stored in the order of their arrival. Tests that index them rely on requests
    /// being served in turn.
    /// </summary>
    private List<string?> Load(params string[] keys)
    {
        var answers = new List<string?>();
        foreach (var key in keys)
        {
            FileManager.Instance!.LoadFile("", key, answers.Add, CacheFolder.Media);
        }

        StepUntil(() => answers.Count == keys.Length);
        return answers;
    }
}
