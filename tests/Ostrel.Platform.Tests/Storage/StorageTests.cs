/*
 * Checks path containment, atomic writes, preferences and folder permissions against a real
 * temporary folder. Each test gets a new folder, which becomes the current DataFolder on creation
 * and is deleted by Dispose. Since that current folder is static, a test that opens a second one
 * must switch back itself.
 */
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A leading slash still counts as relative, and dots are fine while the result stays inside.
    /// "../data-other/x" resolves to a sibling that shares the text "/data", so comparing bare
    /// prefixes would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("a/b.png", "/data/a/b.png")]
    [InlineData("/vcard/a.png", "/data/vcard/a.png")]
    [InlineData("a/../b", "/data/b")]
    [InlineData("../data-other/x", null)]
    [InlineData("a/../../x", null)]
    [InlineData(@"..\x", null)]
    [InlineData("a\0b", null)]
    public void A_path_stays_inside_its_folder(string relative, string? expected)
    {
        Assert.Equal(expected is not null, SafePath.TryInside("/data", relative, out var path));
        Assert.Equal(expected, path);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_nothing_else()
    {
        var path = DataFolder.PathOf("progress.txt");
        AtomicFile.WriteAllText(path, "old");

        // Fails after one byte is written, so a partial draft would exist if it were not removed;
        // the exception must still reach the caller.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.WriteByte(1);
            throw new IOException();
        }));

        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root))));
    }

    [Fact]
    public void Only_the_drafts_that_cut_writes_left_are_cleared()
    {
        var media = DataFolder.PathOf("media");
        string[] drafts = [AtomicFile.DraftIn(folder.Root), AtomicFile.DraftIn(media)];
        // Names that come close to a draft's, by ending, leading dot or identifier, yet must
        // survive the clearing.
        string[] kept = ["progress.txt", ".unpacked", "media/song.part", "media/.song.part", $"media/{Guid.NewGuid():N}.part"];
        foreach (var path in drafts.Concat(kept.Select(DataFolder.PathOf)))
            AtomicFile.WriteAllText(path, "x");

        // One draft lies in the subfolder, so the count of 2 shows that the search goes below the
        // root.
        Assert.Equal(2, AtomicFile.ClearDrafts(folder.Root));

        Assert.DoesNotContain(drafts, File.Exists);
        Assert.All(kept, name => Assert.True(File.Exists(DataFolder.PathOf(name)), name));
        Assert.Equal(0, AtomicFile.ClearDrafts(Path.Combine(folder.Root, "missing")));
    }

    [Fact]
    public void Preferences_are_read_again_from_disk_and_protected_ones_are_not_there_in_the_clear()
    {
        Preferences.SetInt("visits", 3);
        ProtectedPreferences.SetString("token", "very-secret");
        using (new TemporaryDataFolder())
        {
            // Values held in memory must be dropped when the folder changes, not carried into the
            // new one.
            Assert.False(Preferences.Has("visits"));
        }

        // Disposing the inner folder only deletes it, so the first must be chosen again, which
        // also forces a reading from disk.
        DataFolder.Use(folder.Root);

        Assert.Equal(3, Preferences.GetInt("visits"));
        Assert.Equal("very-secret", ProtectedPreferences.GetString("token"));
        Assert.DoesNotContain("very-secret", File.ReadAllText(DataFolder.PathOf(Preferences.FileName)));
        // Plain text put under the protected entry's key must not come back as if it were a
        // protected value.
        Preferences.SetString("token", "tampered!");
        Assert.Equal("", ProtectedPreferences.GetString("token"));
    }

    [Fact]
    public void A_data_folder_that_others_may_enter_is_closed_to_them()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Opens the folder to group and others for reading and entering (755), so that choosing it
        // again has something to tighten to 700.
        File.SetUnixFileMode(folder.Root, (UnixFileMode)0b111_101_101);
        DataFolder.Use(folder.Root);

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder.Root));
    }

    [Fact]
    public void A_damaged_preferences_file_is_set_aside()
    {
        var path = DataFolder.PathOf(Preferences.FileName);
        File.WriteAllText(path, "{\"name\": \"Ann");

        Preferences.SetString("language", "ru");

        Assert.Equal("ru", Preferences.GetString("language"));
        // The broken text is kept beside the new file, so a failed parse loses no data.
        Assert.Equal("{\"name\": \"Ann", File.ReadAllText(path + ".damaged"));
    }
}
