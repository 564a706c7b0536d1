/*
 * Downloads files from the local storage service into the media cache and loads objects from
 * packaged archives, all through FileManager. The constructor signs in and stores one object
 * before each test. Load queues its keys together and steps the stage until each has been
 * answered, with a path on success or null on failure.
 */
using System.Security.Cryptography;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.LocalServices;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Downloads;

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
        // The known hash matches the served content, which lets the second request be answered
        // from the file on disk.
        MainData.storage.hashes[Key] = Convert.ToHexStringLower(MD5.HashData(Content));

        // The same key with either slash must lead to one cached file and one GetObject.
        var paths = Load(Key, @"Tour-9\guide.ogg");

        Assert.All(paths, path => Assert.Equal(DataFolder.PathOf("vududuvire/" + Key), path));
        Assert.Equal(Content, File.ReadAllBytes(paths[0]!));
        Assert.Equal(1, Cloud.Requests.Count("GetObject"));
        Assert.DoesNotContain(Logged, line => line.Contains("Signature"));
    }

    [Fact]
    public void A_broken_download_leaves_no_file_and_does_not_hold_up_the_next()
    {
        // An older copy is already in place, so the test shows that a broken download removes it
        // too instead of passing it off as current.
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

        // Parent steps, a rooted path, an empty key and the folder itself are each answered with
        // null before any request is sent.
        Assert.All(Load("../user.dat", @"..\user.dat", credentials, "", "."), Assert.Null);

        Assert.Equal("kept", File.ReadAllText(credentials));
        Assert.Equal(0, Cloud.Requests.Count("GetObject"));
    }

    [Fact]
    public void An_archive_gives_its_object_when_packaged_or_once_it_has_arrived()
    {
        var (files, path) = (FileManager.Instance!, PackagedAssets.PathOf("AssetBundles/sampleflag"));
        var names = new List<string?>();
        AtomicFile.WriteAllBytes(path, ArchiveWriter.Write([new SceneObject("SampleFlag")]));
        // Marks the archive as still loading, so waitForLoading has to wait while LoadLocalBundle
        // reads the packaged copy directly.
        files.objectsLoading.Add(path);

        files.waitForLoading(path, "SampleFlag", found => names.Add(found?.Name), timeout: 60_000, delay: 10);
        files.LoadLocalBundle("Missing", found => names.Add(found?.Name));
        files.LoadLocalBundle("SampleFlag", found => names.Add(found?.Name));
        // Emptying the manager at this point must not lose an answer: the wait below ends only
        // when all three have come.
        files.emptyFileManager();
        StepUntil(() => names.Count == 3);
        File.Delete(path);

        Assert.Equal([null, "SampleFlag", "SampleFlag"], names);
    }

    /// <summary>
    /// Answers are collected in order of arrival. They line up with the keys only because requests
    /// are served in turn.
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
