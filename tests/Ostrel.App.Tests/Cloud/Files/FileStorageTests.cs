/*
 * Checks how MainData.storage judges a cached copy, keeps paths inside the data folder, reports
 * failed downloads and hands out addresses. The constructor puts the same three bytes under Key in
 * the local folder and in the bucket, so a test starts from a matching pair and then changes the
 * digests, the path, the sign-in or a fault.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Cloud.Files;

public sealed class FileStorageTests : CloudRig
{
    private const string Key = "Tour-1/a.txt";
    /// <summary>
    /// The MD5 of "abc", the text of both copies, so the two must change together.
    /// </summary>
    private const string Digest = "900150983cd24fb0d6963f7d28e17f72";

    public FileStorageTests()
    {
        AtomicFile.WriteAllText(DataFolder.PathOf("vududuvire/" + Key), "abc");
        Services.Storage.Write(Key, "abc"u8.ToArray());
    }

    /// <summary>
    /// An empty listed digest sends the check to the .md5 companion, while an unlisted key fails
    /// even beside a good companion. The comparison is exact, so capitals or a trailing line break
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(Digest, null, true)]
    [InlineData("900150983CD24FB0D6963F7D28E17F72", null, false)]
    [InlineData(null, Digest, false)]
    [InlineData("", Digest, true)]
    [InlineData("", Digest + "\n", false)]
    [InlineData("", null, false)]
    public void A_cached_copy_counts_only_when_its_digest_matches(string? listed, string? companion, bool matches)
    {
        if (listed is not null)
        {
            MainData.storage.hashes[Key] = listed;
        }

        if (companion is not null)
        {
            Services.Storage.Write(Key + ".md5", System.Text.Encoding.ASCII.GetBytes(companion));
        }

        Assert.Equal(matches, Answer<bool>(done => MainData.storage.CheckRemoteFile(Key, "vududuvire/" + Key, done)));
    }

    [Fact]
    public void A_path_that_leaves_the_data_folder_finds_nothing()
    {
        // The file really exists, one level above the root, so finding nothing means a refusal and
        // not an absence.
        File.WriteAllText(Path.Join(DataFolder.Root, "..", "outside.txt"), "abc");
        MainData.storage.hashes[Key] = Digest;

        Assert.Equal(3, Answer<Stream?>(done => MainData.storage.GetLocalFile(Key, done))?.Length);
        Assert.Null(Answer<Stream?>(done => MainData.storage.GetLocalFile("../../outside.txt", done)));
        Fails(done => MainData.storage.CheckRemoteFile(Key, "../outside.txt", done));
    }

    [Theory]
    [InlineData(FaultKind.Fail)]
    [InlineData(FaultKind.Break)]
    [InlineData(FaultKind.Hang)]
    public void A_failed_download_is_not_taken_for_a_missing_file(FaultKind fault)
    {
        SignInNewUser();
        // Lets the hanging case end after a second.
        MainData.storage.Patience = TimeSpan.FromSeconds(1);
        Services.Faults.Set("GetObject", new Fault(fault));

        Assert.Equal(new FetchedFile(null, IsMissing: false), Answer<FetchedFile>(done => MainData.storage.FetchFile(Key, done)));
    }

    [Fact]
    public void A_refused_address_does_not_hold_up_the_next()
    {
        Assert.Null(Answer<string?>(done => MainData.storage.GetURL(Key, done)));
        SignInNewUser();

        Assert.NotNull(Answer<string?>(done =>
        {
            // This caller's exception must not keep the following request from its answer.
            MainData.storage.GetURL(Key, _ => throw new InvalidOperationException("A careless caller."));
            MainData.storage.GetURL(Key, done);
        }));
    }
}
