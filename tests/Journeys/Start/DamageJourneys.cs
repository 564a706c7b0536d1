/*
 * Damages what the app stores or is served, through killed transfers, halved cache files and
 * mutated documents, and checks that it recovers. The first two journeys start from
 * AfterTheFirstStop and end in TheFirstStopIsDoneAndTheSecondOpens, so progress made before the
 * damage is what they measure. The third feeds seeded mutations to one document at a time and
 * reads the app's log for exceptions, then restores the document and walks to a stop.
 */
using System.IO.Compression;
using Ostrel.App.Core;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

/// <summary>Whatever is cut short or garbled, the app goes on running, and is whole again once the cause is gone.</summary>
public sealed class DamageJourneys
{
    private const string Archive = "allconfigs.vqe";
    private const string OldTown = "Старый город";

    [Theory]
    [InlineData("GetObject")]
    [InlineData("PutItem")]
    public async Task Being_killed_in_the_middle_of_a_transfer_loses_no_confirmed_progress(string operation)
    {
        await using var phone = await AfterTheFirstStop();
        // Cleared before the fault is set, so that the wait below counts only requests that met
        // the hang, and the kill falls inside a transfer.
        phone.Cloud.Requests.Clear();
        phone.Fault(operation, FaultKind.Hang);
        await phone.ChooseStop(2);
        await phone.Do(() => MainData.SaveProgress());
        await phone.WaitUntil(() => phone.Cloud.Requests.Count(operation) > 0, operation);

        await phone.Quit(kill: true);
        phone.ClearFaults();
        await phone.Launch();

        await TheFirstStopIsDoneAndTheSecondOpens(phone);
    }

    [Fact]
    public async Task Cached_documents_and_downloads_that_were_cut_short_are_replaced()
    {
        await using var phone = await AfterTheFirstStop();
        await phone.Quit(kill: true);
        // The query is lazy and runs in the loop below, after the kill, so no running app rewrites
        // the files being halved. The folders named services and keys are left whole, and so are
        // files lying directly in the phone's folder.
        var caches =
            Directory.EnumerateDirectories(phone.Folder).Where(folder => Path.GetFileName(folder) is not ("services" or "keys"));
        foreach (var file in caches.SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)))
        {
            var bytes = await File.ReadAllBytesAsync(file);
            await File.WriteAllBytesAsync(file, bytes[..(bytes.Length / 2)]);
        }

        await phone.Launch();

        await TheFirstStopIsDoneAndTheSecondOpens(phone);
    }

    [Theory]
    [InlineData("config.xml")]
    [InlineData("screens.xml")]
    [InlineData("tours.xml")]
    [InlineData(Archive)]
    public async Task Documents_with_random_values_and_missing_elements_are_read_or_refused(string document)
    {
        await using var phone = await Phone.SignedIn();
        for (var seed = 1; seed <= 4; seed++)
        {
            var mutator = new Mutator(seed);
            // Both stores are restored whichever of them holds the document, so each seed spoils
            // the whole document and damage does not pile up from seed to seed.
            phone.Cloud.Web.Restore(document);
            phone.Cloud.Storage.Restore(document);
            if (document == Archive)
                phone.Cloud.Storage.Write(Archive, MutateEntries(phone.Cloud.Storage.Read(Archive)!, mutator));
            else
                phone.ServeChanged(document, mutator.Mutate);

            await phone.Restart("https://velmarra.example/?tourid=1&locationid=2");
            await phone.Pass(8);
            // A refusal logged as a FormatException is an accepted outcome; an exception of
            // another kind fails the journey. The message names the seed, and the same seed on the
            // same document repeats the same damage.
            var defects = phone.Log.Where(line => line.Type == LogType.Exception && !IsRefusal(line)).ToList();
            Assert.True(defects.Count == 0, $"Seed {seed}: {string.Join('\n', defects)}");
        }

        phone.Cloud.Web.Restore(document);
        phone.Cloud.Storage.Restore(document);
        await phone.Restart();
        await phone.StartTour(OldTown);
        await phone.WalkTo(stop: 1);
    }

    private static bool IsRefusal(LogLine line) => line.Text.StartsWith(nameof(FormatException), StringComparison.Ordinal);

    private static async Task<Phone> AfterTheFirstStop() => await (await Phone.SignedIn()).Prepared(async phone =>
    {
        await phone.StartTour(OldTown);
        await phone.WalkTo(stop: 1);
        await phone.PlayScene();
        await phone.Settle();
    });

    private static async Task TheFirstStopIsDoneAndTheSecondOpens(Phone phone)
    {
        await phone.StartTour(OldTown);
        await phone.WalkTo(stop: 2);
        Assert.Equal([1, 0], (await phone.Ask(() => App.Tours.TourProgress.LocationsStatus))[..2]);
    }

    /// <summary>
    /// Rebuilds the archive with its .xml entries mutated and its other entries left out. One
    /// mutator serves all the entries, so the damage to each depends on the entries before it.
    /// </summary>
    private static byte[] MutateEntries(byte[] archive, Mutator mutator)
    {
        using var result = new MemoryStream();
        using (var source = new ZipArchive(new MemoryStream(archive)))
        using (var target = new ZipArchive(result, ZipArchiveMode.Create))
        {
            foreach (var entry in source.Entries.Where(entry => entry.Name.EndsWith(".xml", StringComparison.Ordinal)))
            {
                // Both are closed at the end of each pass, since an archive in Create mode allows
                // only one entry to be open for writing at a time.
                using var reader = new StreamReader(entry.Open());
                using var writer = new StreamWriter(target.CreateEntry(entry.FullName).Open());
                writer.Write(mutator.Mutate(reader.ReadToEnd()));
            }
        }

        // Taken after the inner block, because the archive's directory is written when the target
        // is disposed. That also closes the stream, but ToArray still works on a closed
        // MemoryStream.
        return result.ToArray();
    }
}
