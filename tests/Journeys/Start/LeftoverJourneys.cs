using System.IO.Compression;
using Ostrel.App.Core;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.Journeys;

/// <summary>What a kill leaves behind is cleared at the next start, and never taken for something whole.</summary>
public sealed class LeftoverJourneys
{
    private const string Archive = "allconfigs.vqe";
    private const string OldTown = "Старый город";

    [Fact]
    public async Task Drafts_of_cut_downloads_and_a_half_unpacked_archive_are_cleared_at_the_next_start()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour(OldTown);
        await phone.Quit(kill: true);

        // As a kill leaves them: a download cut half-way, and the archive's later entries not unpacked yet.
        var documents = Path.Combine(phone.Folder, CacheFolder.Documents);
        string[] drafts = [AtomicFile.DraftIn(Path.Combine(phone.Folder, CacheFolder.Media)), AtomicFile.DraftIn(phone.Folder)];
        foreach (var draft in drafts)
            await File.WriteAllBytesAsync(draft, new byte[1000]);
        File.Delete(Path.Combine(documents, CacheFolder.UnpackedMark));
        using (var archive = new ZipArchive(new MemoryStream(phone.Cloud.Storage.Read(Archive)!)))
        {
            foreach (var entry in archive.Entries.Skip(archive.Entries.Count / 2))
                File.Delete(Path.Combine(documents, entry.FullName));
        }

        // Without the archive, the half that is there must not pass for the tours' documents.
        phone.Cloud.Faults.Set("GetObject", new Fault(FaultKind.Fail) { PathContains = Archive });
        await phone.Launch();
        await phone.WaitForScreen("Shop");
        Assert.DoesNotContain(drafts, File.Exists);
        Assert.Empty(Directory.GetDirectories(documents, "Tour-*"));
        Assert.False(await phone.Ask(() => MainData.allToursLoaded));

        phone.ClearFaults();
        await phone.Restart();
        await phone.StartTour(OldTown);
        await phone.WalkTo(stop: 1);
    }
}
