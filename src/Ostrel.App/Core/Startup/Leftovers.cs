using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>What a kill leaves in the data folder: drafts of files being written, and tours' documents half unpacked.</summary>
internal static class Leftovers
{
    internal static bool isCleared;

    /// <summary>Once a process, before it writes anything: a start that is repeated may already have writes under way.</summary>
    public static void Clear()
    {
        if (isCleared)
            return;
        isCleared = true;
        Log.Guard(() =>
        {
            if (AtomicFile.ClearDrafts(DataFolder.Root) is > 0 and var count)
                Log.Info($"Cleared {count} files whose writing was cut short.");
        });
        Log.Guard(TourDocuments.ClearHalfUnpacked);
    }
}
