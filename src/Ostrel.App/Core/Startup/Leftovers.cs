using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>What a kill leaves in the data folder: drafts of files being written, and tours' documents half unpacked.</summary>
internal static class Leftovers
{
    /// <summary>
    /// Once, as the app starts and before it writes anything; a later start-up sequence that repeats a failed one may
    /// already have writes under way, so it does not come here.
    /// </summary>
    public static void Clear()
    {
        Log.Guard(() =>
        {
            if (AtomicFile.ClearDrafts(DataFolder.Root) is > 0 and var count)
                Log.Info($"Cleared {count} files whose writing was cut short.");
        });
        Log.Guard(TourDocuments.ClearHalfUnpacked);
    }
}
