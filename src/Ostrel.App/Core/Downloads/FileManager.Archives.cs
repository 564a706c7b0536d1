using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

public sealed partial class FileManager
{
    /// <summary>Calls back with the object of that name from the packaged archive of that name, which stays loaded.</summary>
    public void LoadLocalBundle(string name, Action<SceneObject?> callback)
    {
        Log.Info("FileManager: loading local bundle " + name);
        var file = "AssetBundles/" + name.ToLowerInvariant();
        var archive = PackagedAssets.Exists(file) ? AssetArchive.Load(PackagedAssets.PathOf(file)) : null;
        if (archive is not null)
            Log.Info("FileManager: finished loading local bundle " + name);
        callback(archive?.Find(name));
    }

    /// <summary>Waits until the archive is no longer listed as loading, and calls back with its object of that name.</summary>
    public void waitForLoading(string absolutePath, string name, Action<SceneObject?> callback, int timeout, int delay) =>
        StartRoutine(WaitWhileListed(absolutePath, timeout, delay, () =>
            callback(HasArrived(absolutePath) ? AssetArchive.Load(absolutePath)?.Find(name) : null)));
}
